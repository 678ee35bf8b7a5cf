namespace Campfire.Game;

/// <summary>Ids of the dialogs that can be muted for a day, and of the rewarded-advert places.</summary>
public static class SettingIdConstant
{
    public const int HintBlock_切换到下一天提示 = 10001;
    public const int HintBlock_合成提示 = 10002;
    public const int HintBlock_切换到下一天提示_体力充沛 = 10003;
    public const int HintBlock_补充体力提示 = 10004;
    public const int HintBlock_补充热量提示 = 10005;
    public const int HintBlock_刷新一批新的空投 = 10006;
    public const int HintBlock_购买皮肤提示 = 10007;
    public const int HintBlock_补充好运药水 = 10008;
    public const int HintBlock_空投领取提示 = 10009;

    public const int AdPlace_FillCalorie = 1;
    public const int AdPlace_FillEnergy = 2;
    public const int AdPlace_MoreAirDrop = 3;
    public const int AdPlace_AddMtxGold = 4;
    public const int AdPlace_UnlockSafeBox = 5;
    public const int AdPlace_FillLuck = 6;
}
