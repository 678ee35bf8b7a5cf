namespace Campfire.Game;

/// <summary>The pictures of the lobby and its achievements.</summary>
internal static class LobbyArt
{
    private const string Folder = "icon/Lobby/";

    public static Sprite? Sprite(string name) => Kit.LoadSprite(Folder, name);

    public static Node Picture(string name) => Kit.Picture(Folder, name);
}
