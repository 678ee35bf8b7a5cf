namespace Campfire.Game;

public sealed partial class RoleProxy
{
    public void ResetEncounter() => roleModel.Encounter = new EncounterData
    {
        Fox = new FoxData { FoxStatus = nameof(FoxStatus.Ready) },
        Eskimo = new EskimoData { EskimoStatus = nameof(EskimoStatus.Ready) },
    };

    /// <summary>Rolls who turns up today; the fox takes the place of one of the day's cards.</summary>
    public void FixTodayCardByEncounter(List<CardData> cards, int dayIndex)
    {
        RollFoxAppearance(cards, dayIndex);
        RollEskimoAppearance(dayIndex);
    }

    /// <summary>The night of the fox and of the visitor. False when the fox has ended the run.</summary>
    public bool EncounterOnNewDay()
    {
        if (!PassFoxNight())
        {
            return false;
        }

        PassEskimoNight();
        return true;
    }
}
