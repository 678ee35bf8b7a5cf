namespace Campfire.Framework;

public static class CoreCommonConstant
{
    /// <summary>A press released sooner than this many seconds is a click; one held longer is a push.</summary>
    public const float Time_ButtonClickAndPushBorder = 0.15f;

    public const string SE_Click = "click";

    /// <summary>Larger than any real distance.</summary>
    public const int Max_Distance = 1145114;

    /// <summary>The seconds passed since a stamp that was never set.</summary>
    public const float PassedTime_Infinit = 1145141888f;

    /// <summary>Marks a missing position or coordinate.</summary>
    public const int Val_Nil_PosZ = 114514;
}
