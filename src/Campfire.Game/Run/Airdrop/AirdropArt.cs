/*
 * Builds picture nodes by name from the airdrop icon folder.
 */
namespace Campfire.Game;

internal static class AirdropArt
{
    public static Node Picture(string name) => Kit.Picture("icon/Airdrop/", name);
}
