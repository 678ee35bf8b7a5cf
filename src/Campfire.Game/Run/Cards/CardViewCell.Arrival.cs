/*
 * Flies a copy of an arriving card to its cell while the cell's own count is held back. FlyIn
 * takes the start position from the card data, counts the card as in flight and sets two timers:
 * TakeOff opens the copy, and Land gives the card back to the count. Closing the cell must go
 * through ForgetArrivals.
 */
namespace Campfire.Game;

// A card that has just moved flies in. Until it lands, the stack is drawn without it.
public abstract partial class CardViewCell
{
    private readonly List<TimeHandler?> _arrivalTimers = [];
    private int _cardsInFlight;

    protected virtual void ShowFlyAnim() => FlyIn(delay: 0);

    protected void FlyIn(float delay)
    {
        if (_cellData.TakeFlightStart() is not { } start)
        {
            return;
        }

        _cardsInFlight++;
        ShowLandedCount();
        After(delay, () => TakeOff(start));
        After(delay + CardFlight.Seconds, Land);
    }

    private void TakeOff(Vector2 start)
    {
        var copy = UIManager.Instance.OpenUI<CardView_Flying>(
            UIParentType.None, _cellData.Clone(), start, Node.Position, CardFlight.Seconds, (CardPackageType)_cellData.PackageType);

        // The list may still be scrolling to this card.
        var card = _cellData;
        // Gives null once the cell has stopped or shows another card, so the copy does not chase a
        // stranger's place.
        copy?.Flight.Follow(() => IsRunning && ReferenceEquals(_cellData, card) ? Node.Position : null);
    }

    private void Land()
    {
        _cardsInFlight--;
        ShowLandedCount();
        _landing.Play();
    }

    private void ShowLandedCount() => CheckByCardCount(-_cardsInFlight);

    private void After(float seconds, Action action) => _arrivalTimers.Add(GameUpdateManager.Instance.CreateTimer(Node, seconds, action));

    private void ForgetArrivals()
    {
        // A timer left alive would run Land after the reset: _cardsInFlight would become -1, and
        // the stack would be drawn one card too big.
        _arrivalTimers.ForEach(timer => timer?.Kill());
        _arrivalTimers.Clear();
        _cardsInFlight = 0;
        _landing.Rewind();
    }
}
