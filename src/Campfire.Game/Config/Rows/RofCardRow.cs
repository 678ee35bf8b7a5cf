namespace Campfire.Game;

/// <summary>A kind of card. Other tables name it by <see cref="name"/>; the save refers to it by <see cref="ID"/>.</summary>
public sealed class RofCardRow : IRofBase
{
    public int ID { get; private set; }

    /// <summary>Unique. The player sees only the part before the first '#'.</summary>
    public string name { get; private set; } = "";

    /// <summary>A <see cref="CardType"/>.</summary>
    public string type { get; private set; } = "";

    public string des { get; private set; } = "";

    /// <summary>Days a new card lasts; negative for a card that never ages.</summary>
    public int pivateDuration { get; private set; }

    /// <summary>"Turn:Target:Count|…", with one message for each in <see cref="turnDes"/>.</summary>
    public string turnTypeAndTo { get; private set; } = "";

    public string turnDes { get; private set; } = "";

    /// <summary>The most cards of this kind that the player may hold.</summary>
    public int limitedCount { get; private set; }

    public int visible { get; private set; }

    public string craftingStackable { get; private set; } = "";

    public string soundEffect { get; private set; } = "";

    /// <summary>"x,y|scale|degrees"; a negative scale mirrors the picture.</summary>
    public string transOnLeftHand { get; private set; } = "";

    public string transOnRightHand { get; private set; } = "";

    /// <summary>A <see cref="CardRecordSize"/>.</summary>
    public string size { get; private set; } = "";

    /// <summary>A <see cref="CardRecordKind"/>.</summary>
    public string kind { get; private set; } = "";

    /// <summary>The card that now and then appears in this one's place.</summary>
    public string rareVersion { get; private set; } = "";

    public void ReadBody(ref RofCellReader cells)
    {
        ID = cells.ReadInt();
        name = cells.ReadText();
        type = cells.ReadText();
        des = cells.ReadText();
        pivateDuration = cells.ReadInt();
        turnTypeAndTo = cells.ReadText();
        turnDes = cells.ReadText();
        limitedCount = cells.ReadInt();
        visible = cells.ReadInt();
        craftingStackable = cells.ReadText();
        soundEffect = cells.ReadText();
        transOnLeftHand = cells.ReadText();
        transOnRightHand = cells.ReadText();
        size = cells.ReadText();
        kind = cells.ReadText();
        rareVersion = cells.ReadText();
    }
}
