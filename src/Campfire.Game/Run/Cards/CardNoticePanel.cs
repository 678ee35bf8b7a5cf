using System.Collections;

namespace Campfire.Game;

/// <summary>Tells of one change to the player's cards. Each notice asks for the next as it closes.</summary>
public abstract class CardNoticePanel : UIBase
{
    public const float CardScale = 1.5f;

    /// <summary>Notices follow each other at once, so the second half of a double click must not dismiss the next unread.</summary>
    private const float LeastSecondsShown = 0.2f;

    /// <summary>The picture comes a frame after the dialog, since the craft or the night has all but used up that frame.</summary>
    private const float PictureLagSeconds = 0.001f;

    private const float DialogsAheadDelay = 0.1f;

    private readonly EmptyCloseHandler _closer = new();
    private Node _sheet = null!, _picture = null!;
    private double _openedAt;

    public override bool IsUnrepeatable => true;

    protected CacheCardData cacheCard { get; private set; } = null!;

    public sealed override void OnOpen(object?[] args)
    {
        (cacheCard, _openedAt) = ((CacheCardData)args[0]!, Clock.Time);
        ShowNotice();
        if (IsRunning)
        {
            PaintPictureAhead();
        }
    }

    public override void OnClose() => UIManager.Instance.TryOpenCacheCardPanel();

    /// <summary>
    /// A craft may bring any of the notices, which opens in the frame that resolves it: while one is on offer, their dialogs
    /// are painted ahead, one a frame after the tap's own, so that only the cards and message are new when one opens.
    /// </summary>
    public static IEnumerator PaintDialogsAhead()
    {
        yield return DialogsAheadDelay;
        UIManager.Instance.PaintAhead<CardFoundPanel>(UIParentType.TipPanel);
        yield return null;
        UIManager.Instance.PaintAhead<CardLostPanel>(UIParentType.TipPanel);
        yield return null;
        CardTurnPanel.PaintAhead();
    }

    /// <summary>Puts the notice's cards, marks and message in place, as the picture painted ahead of them will show them.</summary>
    protected abstract void ShowNotice();

    protected static void ShowCard(Node holder, CardData card) => UIManager.Instance.OpenUI<CardViewCell_Player>(holder, card)?.ShowCell();

    protected static Node CardHolder() => Kit.Group().Scaled(CardScale);

    /// <param name="scene">The picture behind the cards.</param>
    protected Node Notice(string title, string scene, Node message, string answer, params IEnumerable<Node> cards) => Kit.Layer(
        Kit.Modal().Named("btn_background").Having(new Button { Darkens = false }).OnTap(Dismiss),
        Kit.Dialog(
            Kit.Ribbon(title),
            Kit.DialogWidth,
            CardFace.Picture(scene).With(cards).Having(TweenAnimation.Fade(0, 1, PictureLagSeconds).Auto(Ease.Linear)).As(out _picture),
            message,
            Kit.PrimaryButton(answer, 360).Named("btn_ok").OnTap(Dismiss)).As(out _sheet)).Having(_closer);

    /// <summary>
    /// The picture, with the cards that the opening puts on it, is painted on another thread from this frame on, at the
    /// size at which it rests once the dialog has popped up: the frame that shows it, and those of the popping, take that.
    /// </summary>
    private void PaintPictureAhead()
    {
        var popping = _sheet.Scale;
        _sheet.Scale = Vector2.One;
        Prepaint.Node(_picture);
        _sheet.Scale = popping;
    }

    private void Dismiss()
    {
        if (Clock.Time - _openedAt >= LeastSecondsShown)
        {
            _closer.CloseUI();
        }
    }
}
