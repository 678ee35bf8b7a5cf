using System.Reflection;

namespace Campfire.Game;

/// <summary>A holder's property that holds a table, and the name of that table's file.</summary>
internal sealed record RofSlot(PropertyInfo Property, string Name);
