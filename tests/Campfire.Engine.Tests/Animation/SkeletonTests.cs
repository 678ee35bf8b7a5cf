/*
 * Checks skeletal animation from the text of a rig to the pixels of a figure: how curves are
 * evaluated, which line a faulty rig is blamed on, when events fire and where bones carry their
 * pictures. The tests share one small rig with a single one-second animation. xUnit builds a new
 * instance for each case, so each has its own stage and its own reading of the rig.
 */
using System.Xml;
using SkiaSharp;

namespace Campfire.Engine.Tests;

public sealed class SkeletonTests : IDisposable
{
    // An arm that hangs from 200 units above the feet and swings out to the left, as a clockwise turn does on a drawing.
    private const string Rig = """
        <rig>
          <bone name="root" at="0 250"><bone name="arm" at="0 50"><bone name="hand" at="0 150"/></bone></bone>
          <slot name="hand" bone="hand"/>
          <animation name="swing" seconds="1">
            <move bone="arm" turn="0 90"/>
            <show slot="hand" parts="0.75:fist"/>
            <event time="0" name="start"/>
            <event time="0.5" name="top" int="7"/>
          </animation>
        </rig>
        """;

    private readonly TestStage _stage = new();
    private readonly SkeletonData _data = SkeletonReader.Read("arm", Rig);

    public void Dispose() => _stage.Dispose();

    /// <summary>
    /// Keys without times are spread evenly over the duration and lead back to the first: "0 10"
    /// over 2 seconds is 10 at 1 and 5 again at 1.5. With "0.5:0 1.5:10" time 0 lies halfway from
    /// the last key round to the first, hence 5. A key at the very end leaves no way back, so it
    /// holds 10.
    /// </summary>
    [Theory]
    [InlineData("0 10", 0, 0)]
    [InlineData("0 10", 1, 10)]
    [InlineData("0 10", 1.5f, 5)]
    [InlineData("0 10", 2, 0)]
    [InlineData("0.5:0 1.5:10", 0, 5)]
    [InlineData("0:0 2:10", 2, 10)]
    [InlineData("7", 1.3f, 7)]
    public void ACurveEasesThroughItsKeysAndRoundToTheFirst(string keys, float time, float expected) =>
        Assert.Equal(expected, Curve.Parse(keys, duration: 2).Evaluate(time), 0.001f);

    [Theory]
    [InlineData("bone=\"arm\" turn", "bone=\"leg\" turn", 5)]
    [InlineData("0 90", "0.5:0 0.2:90", 5)]
    [InlineData("seconds=\"1\"", "seconds=\"0\"", 4)]
    [InlineData("at=\"0 50\"", "at=\"50\"", 2)]
    public void AFaultyRigNamesItsLine(string sound, string faulty, int line) =>
        Assert.Equal(line, Assert.Throws<XmlException>(() => SkeletonReader.Read("arm", Rig.Replace(sound, faulty))).LineNumber);

    [Theory]
    [InlineData(true, 0.25f, "start top end start top end start")]
    [InlineData(true, 2.25f, "start top end start top end start")]
    [InlineData(false, 0.25f, "start top end")]
    [InlineData(false, 2.25f, "start top end")]
    public void EachCycleReportsItsEventsAndItsEndOnceWhateverTheFrameLength(bool loop, float frame, string expected)
    {
        var (state, heard) = (new AnimationState(), new List<string>());
        state.Event += (_, e) => heard.Add(e.Name);
        state.Complete += _ => heard.Add("end");
        state.SetAnimation(0, _data.Animations[0], loop);

        // Nine frames of 0.25 and one of 2.25 both add up to 2.25 seconds, and quarters are exact
        // in a float, so rounding adds no tenth frame. A loop thus ends twice and has just begun
        // its third cycle, even when a single frame spans all of it.
        for (var time = 0f; time < 2.25f; time += frame)
        {
            state.Update(frame);
        }

        Assert.Equal(expected, string.Join(' ', heard));
    }

    [Fact]
    public void PicturesAndFollowersRideOnTheirBones()
    {
        var figure = new SkeletonGraphic { SkeletonData = _data, StartingAnimation = "swing" };
        Stage.Add(new Node().Scaled(2).Having(figure));
        var follower = Stage.Add(new Node().Having(new BoneFollower(figure, "hand")));
        figure.Initialize();
        figure.Skeleton!.Skin = new Skin("gloves");
        figure.Skeleton.Skin.SetAttachment(0, "hand", Square(SKColors.Red));
        figure.Skeleton.Skin.SetAttachment(0, "fist", Square(SKColors.Blue));

        // Half a second in, the arm has reached its 90 degrees. On the drawing, y runs down: the
        // arm is 200 above the root and the hand 100 below the arm, so the turn puts the hand 100
        // to the left at the arm's height. The scale of 2 makes that 200 left and 400 up from the
        // stage's centre.
        _stage.Step(5, 0.1f);
        Assert.InRange(Vector2.Distance(new(540 - 200, 1080 + 400), follower.Position), 0, 0.1f);
        Assert.Equal(SKColors.Red, ColorAt(follower));

        // At 0.8 seconds the key at 0.75 has passed, so the slot shows the fist.
        _stage.Step(3, 0.1f);
        Assert.Equal(SKColors.Blue, ColorAt(follower));

        // 1.1 seconds is 0.1 into the next cycle, before that key, so the hand is back.
        _stage.Step(3, 0.1f);
        Assert.Equal(SKColors.Red, ColorAt(follower));
    }

    private static Attachment Square(SKColor color)
    {
        using var bitmap = new SKBitmap(20, 20);
        bitmap.Erase(color);
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        // The offset of half the size centres the square on its bone, so the pixel at the bone's
        // position falls well inside it.
        return new Attachment(new Sprite("square", png.ToArray(), new Vector2(20)), new Vector2(-10, 10));
    }

    private SKColor ColorAt(Node node)
    {
        using var shot = _stage.Capture();
        // Canvas positions count up from the bottom, bitmap rows down from the top.
        return shot.GetPixel((int)node.Position.X, Stage.Height - (int)node.Position.Y);
    }
}
