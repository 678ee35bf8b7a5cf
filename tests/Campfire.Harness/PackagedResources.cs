namespace Campfire.Harness;

/// <summary>Serves the packed content straight from the package, for a test or tool that does not need the start-up copy.</summary>
public sealed class PackagedResources : AndroidResourceHandler
{
    public static void Install() => ResourceManager.Instance.SetResourceTool(new PackagedResources());

    public override string ABPath(string ABName) => CorePathConstant.GetFileInStreamPath($"AB/{ABName}");
}
