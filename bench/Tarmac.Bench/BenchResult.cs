using System.Globalization;

namespace Tarmac.Bench;

/// <summary>One timed run: milliseconds per headless frame and its share of the 60 fps budget.</summary>
internal sealed record BenchResult(string Name, double MillisecondsPerFrame)
{
    public const double FrameBudgetMilliseconds = 1000.0 / 60.0;

    public double BudgetRatio => MillisecondsPerFrame / FrameBudgetMilliseconds;

    public string Line()
        => string.Create(CultureInfo.InvariantCulture, $"{Name} headless_ms_per_frame={MillisecondsPerFrame:F4} budget_ratio={BudgetRatio:F4}");
}
