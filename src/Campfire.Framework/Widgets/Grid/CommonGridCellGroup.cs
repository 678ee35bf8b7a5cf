namespace Campfire.Framework;

/// <summary>One row of a <see cref="CommonGridView"/>.</summary>
public sealed class CommonGridCellGroup : GridRow<CommonGridContext>;
