namespace Campfire.Game;

/// <summary>The cache of skeleton data, from which every figure asks for its skeleton by message.</summary>
public sealed class SkeletonPrefabView : UIBase
{
    private Dictionary<string, SkeletonData?> Finder = [];

    /// <summary>Asks the open cache; null when it is closed or has no such skeleton.</summary>
    public static SkeletonData? Request(string name, SkeletonType type) =>
        EventManager.SendMassage(EventConstant.GetSkeletonPrefabs, name, type)?.GetValue<SkeletonData>(0);

    /// <summary>Goes straight to the bundle, as a template does for the figure it starts with.</summary>
    public static SkeletonData? Load(string name, SkeletonType type) => ResourceManager.Instance.LoadResource<SkeletonData>(
        type == SkeletonType.Fox ? PathConstant.GetFoxSkeletons() : PathConstant.GetRoleSkeletons(), name + "_SkeletonData");

    public override void OnOpen(object?[] args)
    {
        Finder = [];
        EventManager.BindMessage(EventConstant.GetSkeletonPrefabs, GetSkeletonPrefabs);
    }

    public override void OnClose() => EventManager.UnbindMessage(EventConstant.GetSkeletonPrefabs);

    private EventArg GetSkeletonPrefabs(EventArg request)
    {
        var (name, type) = (request.GetValue<string>(0) ?? "", request.GetValue<SkeletonType>(1));
        var key = $"{name}_{type}";
        if (!Finder.TryGetValue(key, out var data))
        {
            Finder[key] = data = Load(name, type);
        }

        return new EventArg([data]);
    }
}
