namespace Campfire.Framework;

/// <summary>An empty view that stands in for a cell.</summary>
public class ScrollCacheCellView : UIBase;
