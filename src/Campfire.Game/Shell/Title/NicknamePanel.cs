namespace Campfire.Game;

/// <summary>Asks a new player for the name that the leaderboards will show. It answers once, however it closes.</summary>
public sealed partial class NicknamePanel : UIBase
{
    private static readonly string[] Moods = ["爱笑的", "早起的", "贪吃的", "勇敢的", "迷路的", "怕冷的", "追风的", "好奇的", "打盹的", "幸运的"];
    private static readonly string[] Creatures = ["小狐狸", "松鼠", "野兔", "驼鹿", "水獭", "雷鸟", "海豹", "豪猪", "雪雁", "棕熊"];

    private Action<string?>? _answer;
    private string? _chosen;

    /// <param name="answer">Given the nickname, or null when the player declines.</param>
    public static void Ask(Action<string?> answer) => UIManager.Instance.OpenUI<NicknamePanel>(UIParentType.TopCanvas, answer);

    public override void OnOpen(object?[] args)
    {
        (_answer, _chosen) = ((Action<string?>?)args[0], null);
        Suggest();
    }

    public override void OnClose() => _answer?.Invoke(_chosen);

    [BindButton(nameof(btn_suggest))]
    private void Suggest()
    {
        input_nickname.Text = Moods[Rng.Range(0, Moods.Length)] + Creatures[Rng.Range(0, Creatures.Length)];
        input_nickname.Focus();
    }

    [BindButton(nameof(btn_confirm))]
    private void Confirm()
    {
        if (string.IsNullOrWhiteSpace(input_nickname.Text))
        {
            UIManager.Instance.OpenBannerTip("昵称不能为空~");
            return;
        }

        _chosen = input_nickname.Text.Trim();
        Close();
    }

    [BindButton(nameof(btn_cancel))]
    private void Cancel() => Close();
}
