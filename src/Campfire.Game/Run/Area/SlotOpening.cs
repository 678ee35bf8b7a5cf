namespace Campfire.Game;

/// <summary>A slot of a board and how to open its view there; the view is null when the slot's template is missing.</summary>
public readonly record struct SlotOpening(CardData Slot, Func<AreaCardBase?> Open);
