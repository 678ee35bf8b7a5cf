/*
 * Puts Crew under load to check its promises: Run returns only when each part has been done once,
 * a failing part does not stop the others, and a Run that finds the crew taken is done by the
 * calling thread. The parts count themselves in arrays with Interlocked, as they may run on
 * several threads. The asking thread reads the arrays as soon as Run returns, so a part still
 * under way would show as a wrong count.
 */
namespace Campfire.Engine.Tests;

public sealed class CrewTests
{
    /// <summary>Pieces follow each other at once, so that helpers wake late, in the middle of the next one.</summary>
    [Fact]
    public void EveryPartOfEveryPieceIsDoneOnceAndBeforeThePieceReturns()
    {
        using var crew = new Crew(helpers: 3, "Test");
        var random = new Random(3);
        for (var piece = 0; piece < 5_000; piece++)
        {
            // Up to 11 parts, and sometimes none: Run must accept an empty piece too.
            var done = new int[random.Next(0, 12)];
            var spins = random.Next(0, 50);
            crew.Run(done.Length, part =>
            {
                // Makes the parts unequally long: with spins at 20, parts 0 to 3 spin 0, 20, 40
                // and 10 times.
                Thread.SpinWait(spins * part % 50);
                Interlocked.Increment(ref done[part]);
            });

            Assert.All(done, count => Assert.Equal(1, count));
        }
    }

    [Fact]
    public void AFailedPartIsReportedAfterTheOthersAndTheCrewWorksOn()
    {
        using var crew = new Crew(helpers: 2, "Test");
        var done = new int[6];

        var failure = Assert.Throws<AggregateException>(() => crew.Run(done.Length, part =>
        {
            // Counted before the throw, so the failing part also shows a count of one.
            Interlocked.Increment(ref done[part]);
            if (part == 2)
            {
                throw new InvalidOperationException("broken");
            }
        }));

        Assert.IsType<InvalidOperationException>(Assert.Single(failure.InnerExceptions));
        Assert.All(done, count => Assert.Equal(1, count));
        var later = 0;
        // A crew left stuck by the failure would hang or lose parts here.
        crew.Run(4, _ => Interlocked.Increment(ref later));
        Assert.Equal(4, later);
    }

    /// <summary>
    /// The asking thread takes a part at once, so some inner pieces are asked for by the thread that shares out the outer one.
    /// </summary>
    [Fact]
    public void APartThatAsksForAPieceDoesItAloneAndThePieceAroundItGoesOn()
    {
        using var crew = new Crew(helpers: 3, "Test");
        for (var round = 0; round < 200; round++)
        {
            var outer = new int[6];
            var inner = new int[outer.Length, 4];
            var strays = 0;
            crew.Run(outer.Length, part =>
            {
                var thread = Environment.CurrentManagedThreadId;
                crew.Run(inner.GetLength(1), innerPart =>
                {
                    Interlocked.Increment(ref inner[part, innerPart]);
                    // The inner piece must stay on the thread that runs the outer part; a helper
                    // taking any of it counts as a stray.
                    if (Environment.CurrentManagedThreadId != thread)
                    {
                        Interlocked.Increment(ref strays);
                    }
                });
                Interlocked.Increment(ref outer[part]);
            });

            Assert.All(outer, count => Assert.Equal(1, count));
            Assert.All(inner.Cast<int>(), count => Assert.Equal(1, count));
            Assert.Equal(0, strays);
        }
    }

    [Fact]
    public async Task AThreadThatFindsTheCrewBusyDoesItsPieceAlone()
    {
        using var crew = new Crew(helpers: 2, "Test");
        using var inside = new ManualResetEventSlim();
        using var release = new ManualResetEventSlim();
        var first = Task.Run(() => crew.Run(3, part =>
        {
            if (part == 0)
            {
                // Part 0 signals and then blocks, which keeps the first piece open until release
                // is set.
                inside.Set();
                release.Wait();
            }
        }));
        inside.Wait();

        var threads = new HashSet<int>();
        // The first piece cannot end before release is set below, so a Run that waited for the
        // crew would never return.
        crew.Run(5, _ => threads.Add(Environment.CurrentManagedThreadId));

        Assert.Equal([Environment.CurrentManagedThreadId], threads);
        release.Set();
        // Lets the first piece finish before the crew and the events are disposed.
        await first;
    }
}
