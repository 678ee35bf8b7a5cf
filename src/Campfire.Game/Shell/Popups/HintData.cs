namespace Campfire.Game;

/// <summary>What a confirm dialog shows and does.</summary>
public sealed class HintData
{
    public const string DefaultTitle = "提示";
    public const string DefaultConfirm = "确定";
    public const string DefaultCancel = "取消";

    public Action? confirmHandle { get; init; }

    /// <summary>Without one the dialog has no cancel button.</summary>
    public Action? cancelHandle { get; init; }

    public string title { get; init; } = DefaultTitle;

    public string content { get; init; } = "";

    public string confirm { get; init; } = DefaultConfirm;

    public string cancel { get; init; } = DefaultCancel;

    public bool isJump { get; init; }

    public string confirmExtraInfo { get; init; } = "";

    /// <summary>The id under which the player may silence this dialog for the day; 0 when it cannot be silenced.</summary>
    public int blockId { get; init; }

    public bool isScroll { get; init; }

    public bool withAd { get; init; }
}
