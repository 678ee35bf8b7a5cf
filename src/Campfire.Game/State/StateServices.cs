namespace Campfire.Game;

/// <summary>Short names for the services that every rule talks to; import them with <c>using static</c>.</summary>
public static class StateServices
{
    public static RofManagerConfig Tables => RofManagerConfig.Instance;

    public static GeneratorProxy Generator => SaveDataModel.GeneratorProxy;

    public static RoleProxy Role => SaveDataModel.RoleProxy;

    public static RepositoryProxy Repository => SaveDataModel.RepositoryProxy;

    public static PublicProxy Profile => SaveDataModel.PublicProxy;

    public static IRuleScreens Screens => RuleScreens.Current;

    /// <exception cref="KeyNotFoundException">The card table has no such kind.</exception>
    public static RofCardRow CardRow(int kind) =>
        Tables.RofCardTable.GetDataByID(kind) ?? throw new KeyNotFoundException($"卡牌不存在：{kind}");

    public static RofCraftRow CraftRow(RofCraftInfo recipe) => Tables.RofCraftTable[recipe.Id];
}
