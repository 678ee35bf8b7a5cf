# Sourced by ./play, ./check and ./dev.

# The Debian packages that the game and its window tests need.
game_packages=(libfontconfig1 fonts-noto-cjk libx11-6 libxext6 libxcursor1 libxi6 libxfixes3 libxrandr2 libxss1 libxtst6
  libgl1 libgl1-mesa-dri libasound2)
window_test_packages=(xvfb xauth xdotool)

# Installs those of the named packages that are missing. Does nothing on a system without apt.
install_missing() {
  command -v dpkg-query >/dev/null && command -v apt-get >/dev/null || return 0

  # A package may be present under a newer name that provides the old one, as libasound2t64 does.
  local present package missing=() sudo=()
  present=$(dpkg-query --show --showformat='${db:Status-Status} ${Package} ${Provides}\n' | grep '^installed ' | tr ', ' '\n\n')
  for package in "$@"; do
    grep -qxF "$package" <<<"$present" || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0

  [ "$(id -u)" -eq 0 ] || sudo=(sudo)
  echo "Installing missing system packages${sudo[*]:+ through sudo}: ${missing[*]}" >&2
  "${sudo[@]}" apt-get update -qq &&
    "${sudo[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -qq --yes --no-install-recommends "${missing[@]}" >&2
}

# The runtime of this machine, such as linux-x64, for which a published game is compiled ahead.
runtime_id() {
  local os arch
  case "$(uname -s)" in Darwin) os=osx ;; *) os=linux ;; esac
  case "$(uname -m)" in aarch64 | arm64) arch=arm64 ;; *) arch=x64 ;; esac
  echo "$os-$arch"
}

# Publishes the game as players get it, compiled ahead for this machine, into a folder. What has not changed is kept,
# so a second time is quick. Silent unless it fails.
publish() {
  local log
  log=$(dotnet publish "$1" --configuration Release --runtime "$(runtime_id)" --self-contained --output "$2" \
    --verbosity quiet --nologo -nodeReuse:false 2>&1) || {
    echo "$log" >&2
    return 1
  }
}

# Builds a project or the solution in Release, which also packs the content. Silent unless it fails.
build() {
  local log
  log=$(dotnet build "$1" --configuration Release --verbosity quiet --nologo -nodeReuse:false 2>&1) || {
    echo "$log" >&2
    return 1
  }
}
