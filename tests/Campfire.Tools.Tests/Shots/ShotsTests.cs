/*
 * Runs the shots verb into a temporary folder and checks its exit code and its whole output.
 */
using System.CommandLine;

namespace Campfire.Tools.Tests;

public sealed class ShotsTests
{
    [Fact]
    public void EveryScreenDrawsWithNoErrorAndNoTextTooSmallToRead()
    {
        var folder = Directory.CreateTempSubdirectory("campfire-shots-");
        var output = new StringWriter();
        try
        {
            // Without the default handler, an exception reaches the test instead of becoming an
            // exit code.
            var code = new ShotsVerb().Parse([folder.FullName])
                .Invoke(new InvocationConfiguration { Output = output, EnableDefaultExceptionHandler = false });

            Assert.Equal((0, $"Wrote {folder.GetFiles("*.png").Length} pictures."), (code, output.ToString().Trim()));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
