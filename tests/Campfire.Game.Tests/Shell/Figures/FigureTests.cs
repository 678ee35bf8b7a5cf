/*
 * Opens streamer and fox figures from the shipped tables and checks their suits, poses, eyes, held
 * cards and response to frozen time. Open and OpenFox put views under _place, and the helpers at
 * the end reach into a view for its running body, eyes or attachments. Some figures show a fixed
 * suit or coat and others follow what the player wears, so several tests change the Profile while
 * both kinds are open. Closed figures may be handed out again, which is why leftovers are checked
 * too.
 */
using SkiaSharp;
using static Campfire.Game.StateServices;

namespace Campfire.Game.Tests;

public sealed class FigureTests : IDisposable
{
    private const int Camper = 10001;
    private const int Chef = 10006;
    private const int Ninja = 10011;
    private const int SnowFox = 10002;
    private const int GoldFox = 10004;
    /// <summary>
    /// Slots that the skin of each suit has to fill itself.
    /// </summary>
    private static readonly string[] WornOnTheirOwn = ["fhair", "backhair", "zuoshou", "youshou"];

    private readonly TestGame _game = TestGame.AtLogin();
    private readonly Node _place = Stage.Add(new Node());

    public void Dispose() => _game.Dispose();

    [Fact]
    public void EverySuitAndFoxOfTheTablesHasWhatTheViewsAndTheComposerNeed()
    {
        // One suit's slots serve as the measure for the others. Skin entries name their slot by
        // index, so a part taken from another suit lands in the right slot only if the lists
        // agree.
        var slots = SkeletonOf(Open(Camper)).Data.Slots;
        foreach (var suit in Tables.RofRoleSkinTable.Rows)
        {
            var figure = Open(suit.ID);
            var skeleton = SkeletonOf(figure);
            Assert.Equal(suit.skeleton + "_SkeletonData", skeleton.Data.Name);
            Assert.Equal(slots, skeleton.Data.Slots);
            // Except leaves the required slots that the skin lacks, so an empty result means that
            // none is missing.
            Assert.Empty(WornOnTheirOwn.Except(figure.GetSkin()!.Attachments.Select(entry => figure.GetSlotName(entry.SlotIndex))));
            // The names of the enum members have to be animation names in each suit's skeleton.
            Assert.All(Enum.GetNames<RoleAnimationType>(), name => Assert.NotNull(skeleton.Data.FindAnimation(name)));
        }

        var bodies = Tables.RofFoxSkinTable.Rows.SelectMany(fox => new[] { fox.fileName_fat, fox.fileName_skinny });
        Assert.All(bodies, name => Assert.NotNull(SkeletonPrefabView.Request(name, SkeletonType.Fox)?.FindAnimation("animation")));
    }

    [Fact]
    public void OnlyThePlayersOwnFigureChangesWithWhatIsWorn()
    {
        var (chef, camper) = (Open(Chef), Open(Camper));
        var given = Open(RoleSkeletonView.GivenSkin, Open(Ninja).GetSkin());
        var (own, givenSkin) = (Open(RoleSkeletonView.WornSuit), SkeletonOf(given).Skin);

        // Takes just the hair from the chef. The player's own figure must then show the chef's
        // hair on the camper's body, while the figures with a fixed suit or a given skin stay as
        // they were.
        Profile.ActivateRoleSkin(Chef, RoleSkinPartialType.FontHair);

        Assert.Same(Shown(chef, "fhair"), Shown(own, "fhair"));
        Assert.Same(Shown(camper, "body"), Shown(own, "body"));
        Assert.NotSame(Shown(chef, "fhair"), Shown(camper, "fhair"));
        Assert.Same(givenSkin, SkeletonOf(given).Skin);
    }

    [Fact]
    public void AReusedFigureKeepsNothingOfItsLastSuitOrPose()
    {
        var ninja = Open(Ninja);
        ninja.SetRoleAnimation(RoleAnimationType.tongguan, default, true);
        _game.Wait(0.4f);
        _ = Profile.RoleSkin;
        ninja.Close();

        // Two are opened so that the test need not know which figure is handed out first; the
        // ninja just has to be among them.
        var reused = Enumerable.Range(0, 2).Select(_ => Open(RoleSkeletonView.WornSuit)).ToList();

        Assert.Contains(ninja, reused);
        // From here on, the checks look for what the ninja could leave behind: a part on its back,
        // other eyes, a bent pose and eyes still hidden by the cheer.
        Assert.Null(Shown(ninja, "back"));
        Assert.Equal("eye", Shown(ninja, "eye_l")!.Sprite.Name);
        Assert.Equal(Pose.Rest, SkeletonOf(ninja).FindBone("hips")!.Pose);
        Assert.Equal(2, Eyes(ninja).Length);
    }

    /// <summary>
    /// With daiji the eyes follow the target unless it is cleared. With duzi they rest although the
    /// target is kept, and with the raised hands they look even though it is cleared.
    /// </summary>
    [Theory]
    [InlineData(RoleAnimationType.daiji, true, false)]
    [InlineData(RoleAnimationType.daiji, false, true)]
    [InlineData(RoleAnimationType.duzi, false, false)]
    [InlineData(RoleAnimationType.shuangshou, true, true)]
    [InlineData(RoleAnimationType.zuo, true, true)]
    [InlineData(RoleAnimationType.you, true, true)]
    public void EyesComeBackAfterACheerAndRestOrLook(RoleAnimationType animation, bool clearTarget, bool looks)
    {
        var figure = Open(Camper);
        figure.SetRoleAnimation(RoleAnimationType.tongguan, default, true);
        Assert.Empty(Eyes(figure));

        // Far to the left, watched at a slow frame rate that must not make the pupils tremble.
        figure.SetRoleAnimation(animation, new Vector2(-9000, 1346), clearTarget);
        // Ten slow steps let the pupils settle; the eleventh must then not move them at all.
        _game.Step(10, 0.1f);
        var before = Eyes(figure)[0].LocalPosition;
        _game.Step(1, 0.1f);

        Assert.Equal(before, Eyes(figure)[0].LocalPosition);
        // A resting eye sits at exactly 5, so both bounds are 5. Looking far to the left brings it
        // to between -4 and -2.
        Assert.All(Eyes(figure), eye => Assert.InRange(eye.LocalPosition.X, looks ? -4 : 5, looks ? -2 : 5));
    }

    [Fact]
    public void AHeldCardWaitsWhereTheHandComesUpAndThenMovesWithIt()
    {
        var (figure, card) = (Open(Camper), Stage.Add(new Node()));
        figure.AttachToHand(0, card);
        var waiting = card.Position;
        Assert.True(waiting.X < _place.Position.X);

        // This raises the other hand, so the card of hand 0 must stay where it waits.
        figure.SetRoleAnimation(RoleAnimationType.you, default, true);
        _game.Wait(0.5f);
        Assert.Equal(waiting, card.Position);

        figure.SetRoleAnimation(RoleAnimationType.zuo, default, true);
        _game.Wait(0.5f);
        var held = card.Position;
        // The card has to move with its hand but stay near the waiting place, so that it does not
        // jump when the hand comes up.
        Assert.InRange(Vector2.Distance(waiting, held), 0.1f, 20);

        figure.Close();
        _game.Wait(0.5f);
        // A closed figure lets go of the card, which stays where it was last held.
        Assert.Equal(held, card.Position);
    }

    [Fact]
    public void FrozenTimeStopsTheFiguresThatWereOpen()
    {
        var (streamer, fox) = (Open(Chef), OpenFox(0));
        double Played(UIBase view) => Renderer(view).AnimationState.GetCurrent(0)!.TrackTime;

        EventManager.SendEvent(CoreEventConstant.OnTimeFrozenOrNot, true);
        // Opened after the freeze was announced, this figure is not stopped by it and plays its
        // 0.5 s.
        var late = Open(Camper);
        _game.Wait(0.5f);
        Assert.Equal((0, 0), (Played(streamer), Played(fox)));
        Assert.Equal(0.5, Played(late), 0.02);

        EventManager.SendEvent(CoreEventConstant.OnTimeFrozenOrNot, false);
        _game.Wait(0.5f);
        // The streamer stood at 0 while frozen, so it has played only the half second since then.
        Assert.Equal(0.5, Played(streamer), 0.02);
    }

    [Fact]
    public void OnlyThePlayersOwnFoxChangesItsCoatAndItKeepsItsBuild()
    {
        // Skin 0 follows the coat the player wears; a real id fixes the coat.
        var (own, fixedCoat) = (OpenFox(0), OpenFox(GoldFox));
        own.SetBodyType(isfat: true);

        Profile.ActivateAnimalSkin(SnowFox, tellPlayer: false);

        Assert.StartsWith("雪狐_fat", SkeletonOf(own).Data.Name);
        Assert.StartsWith("金狐_skinny", SkeletonOf(fixedCoat).Data.Name);
        // The new coat brings another skeleton, on which an animation has to be playing again.
        Assert.NotNull(Renderer(own).AnimationState.GetCurrent(0));
    }

    [Fact]
    public void AMovingFigureAllocatesNothing()
    {
        // Hides the rest of the UI, so that its allocations are not counted as those of the
        // figures.
        Stage.Root.Children.Where(node => node.Name is "Canvas").ToList().ForEach(node => node.SetActive(false));
        var figure = Open(Ninja);
        figure.AttachToHand(0, Stage.Add(new Node()));
        figure.SetRoleAnimation(RoleAnimationType.zuo, default, true);
        OpenFox(0);
        using var surface = SKSurface.Create(new SKImageInfo(135, 270));
        using var renderer = new Renderer();
        long OneCycle()
        {
            // Counts this thread only, so work on other threads does not disturb the measurement.
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var frame = 0; frame < 100; frame++)
            {
                Stage.Tick(0.05f);
                renderer.Render(surface, new Viewport(135, 270));
            }

            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The first cycle is thrown away, because compiling methods and filling caches allocates
        // once.
        OneCycle();
        // The smaller of two cycles counts, so a stray allocation in one does no harm. Under 1000
        // bytes in 100 frames is less than 10 a frame, which is less than the smallest object.
        Assert.InRange(Math.Min(OneCycle(), OneCycle()), 0, 1000);
    }

    /// <summary>
    /// Bodies that are not running are passed over. Single throws unless exactly one is left.
    /// </summary>
    private static SkeletonGraphic Renderer(UIBase view) =>
        view.Node.GetAllInChildren<SkeletonGraphic>().Single(body => body.IsRunning);

    private static Skeleton SkeletonOf(UIBase view) => Renderer(view).Skeleton!;

    private static Node[] Eyes(UIBase view) =>
        [.. view.Node.GetAllInChildren<EyeView>().Where(eye => eye.IsRunning).Select(eye => eye.Node)];

    /// <summary>
    /// First throws on an unknown slot name, so null means an empty slot and not a misspelt one.
    /// </summary>
    private static Attachment? Shown(UIBase view, string slot) =>
        SkeletonOf(view).GetAttachment(SkeletonOf(view).Slots.Index().First(entry => entry.Item.Data.Name == slot).Index);

    private RoleSkeletonView Open(int suit, Skin? skin = null) =>
        UIManager.Instance.OpenUI<RoleSkeletonView>(_place, RoleAnimationType.daiji, suit, skin)!;

    private FoxSkeletonView OpenFox(int skin) => UIManager.Instance.OpenUI<FoxSkeletonView>(_place, skin)!;
}
