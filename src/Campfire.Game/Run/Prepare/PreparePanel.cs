/*
 * Lets the player equip a run and then starts it. Opening deals the cards of the four zones and
 * restores the last picks; a tap on a card comes back as an event that moves the choice within its
 * zone. Starting saves the picks, hands the cards to Role and covers the screen with
 * NewDayComingPanel, behind which the run screen replaces this one.
 */
using static Campfire.Game.StateServices;

namespace Campfire.Game;

/// <summary>The choice of a run's equipment: all of the fixed zone, and one card of each other zone.</summary>
public sealed partial class PreparePanel : UIBase
{
    public const int FixedZone = 0;

    private const int ChoiceZones = 3;
    private const int FirstDay = 1;

    // The lowest shelf sits just over the start button, so its cards explain themselves above.
    private const int LowestZone = ChoiceZones;

    private readonly List<PrepareCardView> _zoomView_0 = [], _zoomView_1 = [], _zoomView_2 = [], _zoomView_3 = [];

    /// <summary>
    /// Position in the array is the zone number. It is built on demand because the rows exist only
    /// after Build, but the lists inside are the shared ones.
    /// </summary>
    private (Node Parent, List<PrepareCardView> Views)[] Zones =>
        [(trans_zoom_0, _zoomView_0), (trans_zoom_1, _zoomView_1), (trans_zoom_2, _zoomView_2), (trans_zoom_3, _zoomView_3)];

    public override void OnOpen(object?[] args)
    {
        OnGameInit();
        AudioManager.Instance.SwitchAudioBgm(CommonConstant.BGM_Common, quicklly: true);
        UIManager.Instance.SwallowDoubleClick();
    }

    public override void OnClose()
    {
        foreach (var (parent, views) in Zones)
        {
            UIManager.Instance.CloseAllUI(parent);
            // Emptied along with the rows, or a reopened panel would still hold the closed views.
            views.Clear();
        }

        EventManager.SendEvent(EventConstant.Description_Close);
        UIManager.Instance.CloseUI<DescriptionTipPanel_Card>();
    }

    /// <summary>
    /// Takes zones 1 to 3 only: zone 2 reads picks[1]. A missing or short record falls back to the
    /// first card.
    /// </summary>
    private static int SavedPick(int zone) =>
        Profile.Record.PrepareCardsIndexes is { Count: >= ChoiceZones } picks ? picks[zone - 1] : 0;

    private void OnGameInit()
    {
        foreach (var (zone, (parent, views)) in Zones.Index())
        {
            foreach (var offer in Tables.CardIdAndNumByZoom.GetValueOrDefault(zone, []))
            {
                var card = Generator.NewCard(offer.X, CardPackageType.Player, offer.Y);
                views.Add(UIManager.Instance.OpenUI<PrepareCardView>(parent, card, zone, zone == LowestZone)!);
            }

            // Chosen after opening, since the view's OnOpen clears its mark. A saved -1 or an
            // index past the end selects the first card.
            if (zone != FixedZone)
            {
                (views.ElementAtOrDefault(SavedPick(zone)) ?? views.FirstOrDefault())?.Chosen(true);
            }
        }
    }

    [BindEvent(EventConstant.PreparePanel_OnCardClicked)]
    private void OnCardClick(EventArg arg)
    {
        var clicked = arg.GetValue<PrepareCardView>(0);
        Zones[arg.GetValue<int>(1)].Views.ForEach(view => view.Chosen(view == clicked));
    }

    [BindButton(nameof(btn_startGame))]
    private void StartGame()
    {
        var choices = Zones[1..].Select(zone => zone.Views).ToList();
        Profile.Record.PrepareCardsIndexes.Clear();
        // Saved as positions in the zone, not card ids; a zone without cards saves -1.
        Profile.Record.PrepareCardsIndexes.AddRange(choices.Select(views => views.FindIndex(view => view.IsChosen())));
        // Fixed cards skip the filter because they never count as chosen.
        var taken = _zoomView_0.Concat(choices.SelectMany(views => views).Where(view => view.IsChosen()));
        Role.StartSurvival([.. taken.Select(view => view.GetCard())]);
        UIManager.Instance.OpenUI<NewDayComingPanel>(UIParentType.HintPanel, FirstDay, FirstDay);

        // The later of two timers fires first, so the run screen is open by the time the first day is dealt.
        GameUpdateManager.Instance.CreateTimer(NewDayComingPanel.CoverSeconds, () =>
        {
            UIManager.Instance.OpenUI<MainPanel>(UIParentType.None, false);
            Close();
        });
    }
}
