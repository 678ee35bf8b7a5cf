namespace Campfire.Tools;

/// <summary>Equipment or supplies that a player wants to have between two days, if one costs no more than so much energy.</summary>
internal sealed record Wish(string Card, int Count = 1, int From = 1, int Until = DaySteps.LastDay, int Budget = 45);
