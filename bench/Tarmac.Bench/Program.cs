using Tarmac.Bench;

// Headless frame cost per scene and of the engine under load, as ratios of the 1/60 s frame budget; with --windowed,
// each scene's frame cost in the real window as a ratio to a reference frame measured in the same run.
var options = BenchOptions.Parse(args);
if (options is null)
{
    Console.Error.WriteLine(BenchOptions.Usage);
    return 2;
}

if (SceneBench.ScenesToRun(options.Scene) is not { } scenes)
{
    return 2;
}

if (options.IsWindowed)
{
    return WindowedBench.Run(scenes, options.Frames);
}

foreach (var scene in scenes)
{
    Console.WriteLine(SceneBench.Run(scene, options.Frames).Line());
}

if (options.Scene is null)
{
    Console.WriteLine(EngineBench.Run(options.Frames).Line());
}

return 0;
