/*
 * Runs the five content steps in parallel on one shared ContentBuild, then prints their problems
 * in order. It exits with 2 for wrong arguments, 1 for errors and 0 otherwise.
 */
using Tavolin.Content;

if (args is not [var source, var output])
{
    Console.Error.WriteLine("Usage: Pelloran.Content <content folder> <output folder>");
    return 2;
}

var build = new ContentBuild(source, output);
Parallel.Invoke(
    () => ArtStep.Run(build),
    () => WordsStep.Run(build),
    () => SoundStep.Run(build),
    () => PageStep.Run(build),
    () => FontStep.Run(build));

foreach (var problem in build.Problems)
    Console.WriteLine(problem);

if (build.Failed)
    return 1;

// Reached only without errors: a failed step leaves files unwritten, and their earlier output
// would be deleted as stale.
build.RemoveStaleOutput();
return 0;
