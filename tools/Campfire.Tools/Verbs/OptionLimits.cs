/*
 * Gives integer options a lower bound that is checked while the command line is parsed.
 */
using System.CommandLine;

namespace Campfire.Tools;

internal static class OptionLimits
{
    public static Option<int> AtLeast(this Option<int> option, int least)
    {
        option.Validators.Add(result =>
        {
            // An option left out has no token, so its default is not checked. Text that is no
            // number is left to the parser's own error.
            if (result.Tokens is [var token] && int.TryParse(token.Value, out var value) && value < least)
            {
                result.AddError($"{option.Name} starts at {least}.");
            }
        });
        return option;
    }
}
