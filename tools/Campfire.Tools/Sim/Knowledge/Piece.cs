using static Campfire.Game.StateServices;

namespace Campfire.Tools;

/// <summary>A card as recipes see it: its kind and the kind that it holds. Kind 0 is an empty side of the bench.</summary>
internal readonly record struct Piece(int Kind, int Held = 0)
{
    public RofCardRow Row => CardRow(Kind);

    public static Piece Of(CardData card) => new(card.SettingId, card.Slot?.SettingId ?? 0);

    public static Piece Named(string name) => new(Tables.CardFinder[name]);

    public bool Is(CardType types) => Kind != 0 && (Row.type.ToEnum<CardType>() & types) != 0;

    public override string ToString() => Tables.GetCardName(Kind) + (Held == 0 ? "" : $"[{Tables.GetCardName(Held)}]");
}
