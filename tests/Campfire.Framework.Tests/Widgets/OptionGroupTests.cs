/*
 * Checks a group of tabs with one choice and a group of toggles with many, each made of three
 * buttons. Button, enum value and name belong together by index, so the three arrays must keep the
 * same order. Init reports the starting choice through the callback, and the notes therefore begin
 * with it.
 */
namespace Campfire.Framework.Tests;

public sealed class OptionGroupTests : StageTest
{
    private enum Place
    {
        Camp,
        Forest,
        Beach,
    }

    [Fact]
    public void TheMarkerTakesThePlaceOfTheChosenTab()
    {
        var tabs = AddTabs(Place.Forest);
        // The marker stands in for the chosen tab's button, so its name is visible but cannot be
        // tapped.
        Assert.False(Game.CanTap("森林"));

        Game.Tap("海滩");

        AssertNotes("Forest Beach");
        Assert.Equal(["营地", "森林", "海滩"], Game.Texts);
        Assert.Equal((true, false), (Game.CanTap("森林"), Game.CanTap("海滩")));
        Assert.Equal(tabs.GetButtonPos(Place.Beach), tabs.Node.Find("Marker")!.Position);
        Assert.Equal(["click"], Sounding);
    }

    [Fact]
    public void DisablingTheChosenTabChoosesTheFirstEnabledOne()
    {
        var tabs = AddTabs(Place.Beach);
        tabs.SetButtonActivate(Place.Camp, false);
        // Camp is already disabled, so the choice falls to Forest. Disabling Forest, the last one
        // left, keeps it chosen, and the value 9, which has no button, is ignored; neither is
        // reported.
        tabs.SetButtonActivate(Place.Beach, false);
        tabs.SetButtonActivate(Place.Forest, false);
        tabs.ChooseButton((Place)9);

        AssertNotes("Beach Forest");
        Assert.Equal(["森林"], Game.Texts);

        // A new Init enables the tabs again and replaces the callback.
        tabs.Init(place => Notes.Add($"again:{place}"), Place.Camp);
        Game.Tap("海滩");
        AssertNotes("again:Camp again:Beach");
    }

    [Fact]
    public void TogglesChangeTheCallersList()
    {
        var toggles = Template.Create<Toggles>();
        Stage.Add(toggles.Node);
        List<Place> chosen = [Place.Forest];
        toggles.Init(list => Notes.Add(string.Join('+', list)), chosen);

        Game.Tap("营地").Tap("森林");
        // Camp appears twice because a chosen toggle shows its marker, with the same name, beside
        // its own label.
        Assert.Equal(["营地", "营地", "森林", "海滩"], Game.Texts);
        toggles.SetButtonActivate(Place.Camp, false);

        AssertNotes("Forest Forest+Camp Camp");
        // The toggles edit the very list passed to Init: the taps add Camp and remove Forest, and
        // disabling Camp takes out the last entry.
        Assert.Empty(chosen);
    }

    private static Node Labelled() => new Node().Sized(200, 100).Having(new Label());

    /// <summary>
    /// The buttons stand at x = -200, 0 and 200, in enum order.
    /// </summary>
    private static List<Button> ThreeButtons() => [.. Enumerable.Range(-1, 3).Select(i => Labelled().At(i * 200, 0).Add<Button>())];

    private Tabs AddTabs(Place chosen)
    {
        var tabs = Template.Create<Tabs>();
        Stage.Add(tabs.Node);
        tabs.Init(place => Notes.Add($"{place}"), chosen);
        return tabs;
    }

    private sealed class Tabs : OptionalBtnHandler<Place>
    {
        public override Place[] EnumArray { get; set; } = Enum.GetValues<Place>();

        public override string[] NameArray { get; set; } = ["营地", "森林", "海滩"];

        protected override Node Build() => new Node()
            .With((_buttons = ThreeButtons()).Select(button => button.Node))
            .With(Labelled().As(out trans_curChosenBtn).As(out tmp_curChosenBtnName).Named("Marker"));
    }

    private sealed class Toggles : MultipleBtnHandler<Place>
    {
        public override Place[] EnumArray { get; set; } = Enum.GetValues<Place>();

        public override string[] NameArray { get; set; } = ["营地", "森林", "海滩"];

        protected override Node Build() =>
            new Node().With((_buttons = ThreeButtons()).Select(button => button.Node.With(Labelled().Named(MarkName))));
    }
}
