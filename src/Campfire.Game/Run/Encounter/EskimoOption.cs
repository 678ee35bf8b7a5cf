namespace Campfire.Game;

/// <summary>One way to help the visitor: the card that it costs, and its place among the task's options, from 1.</summary>
public sealed record EskimoOption(string CardName, string Description, int Index)
{
    public static EskimoOption[] Of(RofEskimoEncounterRow task) =>
        [new(task.option_1, task.optionDes_1, 1), new(task.option_2, task.optionDes_2, 2), new(task.option_3, task.optionDes_3, 3)];
}
