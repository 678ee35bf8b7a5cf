namespace Campfire.Game;

/// <summary>The pin that bobs over the player's own figure, in the figure's units.</summary>
public sealed class RankerPlayerMarkView : UIBase
{
    protected override Node Build() => Kit.Group(
        LobbyArt.Picture("pin").With(Kit.Text(Styles.Outlined(62), "我").At(0, 14))
            .Having(TweenAnimation.Move(new Vector2(0, 520), new Vector2(0, 538), 0.6f).Auto(Ease.InOutSine, TweenLoop.Yoyo)));
}
