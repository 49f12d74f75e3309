using Tarmac.Bench;

// Headless frame cost per scene and of the engine under load, as ratios of the 1/60 s frame budget.
var options = BenchOptions.Parse(args);
if (options is null)
{
    Console.Error.WriteLine("usage: Tarmac.Bench [--frames N] [--scene NAME]");
    return 2;
}

foreach (var scene in SceneBench.ScenesToRun(options.Scene))
{
    Console.WriteLine(SceneBench.Run(scene, options.Frames).Line());
}

if (options.Scene is null)
{
    Console.WriteLine(EngineBench.Run(options.Frames).Line());
}

return 0;
