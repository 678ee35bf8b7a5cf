/*
 * Draws a card's face and keeps redrawing cheap. OnOpen stores the card, looks up its table row
 * and sets the material, which has to happen before ShowCell. ShowCell repaints the name,
 * pictures, condition chips and days when the FaceLook differs from the last one painted, then
 * updates the count and starts any flight. Derived cells reuse these steps through ShowFace,
 * CheckByCardType and CheckByCardCount, and vary the build, the material or the flight. OnClose
 * drops timers, the treasure face and the remembered look.
 */
using static Campfire.Game.StateServices;

namespace Campfire.Game;

/// <summary>The face of one card. It opens with the card, and <see cref="ShowCell"/> draws it.</summary>
public abstract partial class CardViewCell : CellView<CardData>
{
    private const string SmokedMark = "熏";
    private const string CookedMark = "熟";

    private static readonly Color NearRot = new(1, 0, 0);

    private RofCardRow? _cardRow;
    /// <summary>
    /// Null means that nothing is painted yet. It equals no look, so the first ShowCell after
    /// opening paints the face.
    /// </summary>
    private FaceLook? _shownLook;
    private bool _matInited;
    private TreasureInCardView? _asTreasureView;

    public Sprite? CardSprite => img_.Sprite;

    public ulong GetCardId() => _cellData.Id;

    public override void OnOpen(object?[] args)
    {
        _cellData = (CardData)args[0]!;
        // Without a card there is no row, and the base ShowCell then returns before it touches
        // _cellData.
        _cardRow = _cellData is null ? null : Tables.RofCardTable.GetDataByID(_cellData.SettingId);
        Node.AnchoredPosition = Vector2.Zero;
        _shownLook = null;
        _animH.Play(0, Clips.Card);
        InitMaterial();
    }

    public override void OnClose()
    {
        ForgetArrivals();
        CloseTreasureFace();
        _shownLook = null;
    }

    public override void ShowCell()
    {
        if (_cardRow is null)
        {
            return;
        }

        // The knapsack binds its cells again whenever its list changes; a face that would look the same is left as it is.
        var look = FaceLook.Of(_cellData);
        // Anything new that ShowFace draws must also enter FaceLook, or a change in it would leave
        // the old face standing.
        if (look != _shownLook)
        {
            ShowFace();
            CheckByCardType();
            _shownLook = look;
        }

        // Needed even when the look is unchanged: the count is not part of FaceLook, and FlyIn
        // returns without drawing it when no flight is waiting.
        ShowLandedCount();
        ShowFlyAnim();
    }

    public void InitMaterial()
    {
        // OnOpen calls this on each opening, but the material is set once for the life of the
        // object.
        if (!_matInited)
        {
            _matInited = true;
            SetMaterial();
        }
    }

    /// <summary>Draws the stack as if it held <paramref name="fixCount"/> more cards; an empty one does not show.</summary>
    public void CheckByCardCount(int fixCount)
    {
        // With 3 cards and one in flight, fixCount is -1 and 2 is drawn; with a single card the
        // result is 0 and the face hides. CardView_Flying passes 1 - 3 = -2 for the same stack, to
        // draw 1.
        var count = _cellData.StackingCount + fixCount;
        txt_stackingCount.ShowCount(count);
        _cardImageHandler.SetActive(count > 0);
        // Has to come after ShowFace, because CheckSlot shows the held card without regard to the
        // count.
        cg_slot.SetActive(count > 0 && _cellData.Slot is not null);
        _asTreasureView?.SetCountText(fixCount);
    }

    /// <summary>Has another card's picture and name painted before a face like this one first shows it.</summary>
    public void PaintAhead(CardData card)
    {
        CardFace.PaintAhead(card);
        txt_name.PaintAhead(Tables.GetCardCombineName(card));
    }

    /// <summary>Refuses a tap.</summary>
    public void ShowShakeAnim() => _animH.Play(0, Clips.Shake);

    protected virtual void SetMaterial()
    {
    }

    /// <summary>Draws all but the count and the treasure face.</summary>
    protected void ShowFace()
    {
        // Checked here as well, since CardView_Fading and CardView_Flying call this from their own
        // ShowCell, without the base method's check.
        if (_cardRow is not null)
        {
            CheckNameAndImage(_cardRow);
            CheckSlot();
            ShowConditionVals(_cardRow);
            CheckByDurationLeft();
        }
    }

    protected void CheckByCardType()
    {
        // Closes the former treasure view first, so that a repaint does not stack a second one on
        // it.
        CloseTreasureFace();
        var isTreasure = _cellData.CardIsType(CardType.Treasure);
        img_.SetActive(!isTreasure);
        if (isTreasure)
        {
            _asTreasureView = UIManager.Instance.OpenUI<TreasureInCardView>(trans_asTreasure, _cellData, false, false);
        }
    }

    /// <summary>What the run's auras add to a food's value, and the suffix of the icon that says so.</summary>
    private static (int Bonus, string Suffix) BonusOf(ConditionType type, string cardName) => type switch
    {
        ConditionType.Fett when Role.GetModVal(CardMod.ExtraAddedFatWithFood) is > 0 and var fat => (fat, "_Extra"),
        ConditionType.Calorie when Role.GetModVal(CardMod.ExtraAddedCalorieWithBacon) is > 0 and var salt
            && cardName.Contains(SmokedMark) => (salt, "_Extra_Bacon"),
        ConditionType.Calorie when Role.GetModVal(CardMod.ExtraAddedCalorieWithCook) is > 0 and var spice
            && cardName.Contains(CookedMark) => (spice, "_Extra_Cook"),
        _ => (0, ""),
    };

    private void CheckNameAndImage(RofCardRow row)
    {
        txt_name.Text = Tables.GetCardCombineName(_cellData);
        img_.SetCardImage(_cellData.SettingId);
        _cardImageHandler.SetImage(CardFace.Art(row.type.ToEnum<CardType>().ToString()));
    }

    private void CheckSlot()
    {
        cg_slot.SetActive(_cellData.Slot is not null);
        if (_cellData.Slot is { } held)
        {
            img_slot.SetCardImage(held.SettingId);
        }
    }

    private void ShowConditionVals(RofCardRow row)
    {
        // The chips are opened afresh below, so the old ones would pile up if they stayed.
        UIManager.Instance.CloseAllUI(trans_grid_conditionVal);
        foreach (var (type, value) in Tables.FindConditionVal(_cellData.SettingId))
        {
            // With a fat bonus of 2, a Fett value of 5 opens as 7 with the suffix "_Extra". The
            // first matching case wins, so a name with both marks gets the smoked bonus if that is
            // above zero, and not the cooked one as well.
            var (bonus, suffix) = BonusOf(type, row.name);
            UIManager.Instance.OpenUI<ConditionFixView>(trans_grid_conditionVal, type, value + bonus, suffix);
        }
    }

    private void CheckByDurationLeft()
    {
        var days = SaveDataUtil.GetCardDuration(_cellData);
        var isNearRot = SaveDataUtil.IsNearToRot(_cellData);
        var isChilled = FaceLook.IsChilledFood(_cellData);
        // A negative duration hides the pill, while 0 still shows as "0".
        _daysPill.SetActive(days >= 0);
        // At most one decimal, with a point in any culture: 3 gives "3" and 2.5 gives "2.5".
        txt_duration.Text = FormattableString.Invariant($"{days:0.#}");
        txt_duration.TextColor = _daysUnit.TextColor = isNearRot ? NearRot : Color.White;
        obj_duration_fridge.SetActive(isChilled);
        obj_duration_normal.SetActive(!isChilled);
        _nearRotGround.SetActive(isNearRot);
    }

    private void CloseTreasureFace()
    {
        UIManager.Instance.CloseAllUI(trans_asTreasure);
        // Cleared with the view, so that CheckByCardCount does not write a count to a closed one.
        _asTreasureView = null;
    }
}
