namespace Campfire.Harness;

public sealed partial class TestGame
{
    /// <summary>Puts away the gifts and the news that greet a player in the lobby.</summary>
    public TestGame DismissGifts()
    {
        foreach (var popup in All<UIBase>().Where(view => view is NewSkinRewardPanel or NewSkinPanel).ToArray())
        {
            popup.Close();
        }

        return this;
    }
}
