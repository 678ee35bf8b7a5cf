namespace Campfire.Game;

/// <param name="Id">The player's stable id at the store.</param>
/// <param name="Nickname">Safe to show in rich text.</param>
/// <param name="Avatar">The address of the player's picture, always on the backend's own host.</param>
internal sealed record StoreUser(string Id, string Nickname, string Avatar);
