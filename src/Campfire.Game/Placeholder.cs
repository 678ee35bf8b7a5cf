namespace Campfire.Game;

// PENDING
internal static class Placeholder;
