namespace Campfire.Framework;

// PENDING
internal static class Placeholder;
