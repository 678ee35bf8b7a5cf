/*
 * Gathers the tool's verbs under one root command, runs the one that the arguments name and
 * returns its exit code.
 */
using System.CommandLine;
using Campfire.Tools;

var root = new RootCommand("Developer tools for Campfire Live.")
{
    new PackVerb(),
    new ShotsVerb(),
    new LintVerb(),
    new SimVerb(),
    new SoakVerb(),
    new BenchVerb(),
};
return root.Parse(args).Invoke();
