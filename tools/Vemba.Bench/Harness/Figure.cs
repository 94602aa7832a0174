namespace Vemba.Bench.Harness;

/// <summary>Figures that are measured together, under the name that selects them on the command line.</summary>
internal sealed record Benchmark(string Name, Func<Lab, IEnumerable<Figure>> Measure, bool NeedsDisplay = true);

/// <summary>One line of the report.</summary>
internal sealed record Figure(string Name, double Value, string Unit, Budget Budget, string Remark = "")
{
    public bool IsOk => Budget.IsInclusive ? Value <= Budget.Limit : Value < Budget.Limit;

    public override string ToString()
    {
        var budget = $"{(Budget.IsInclusive ? "<=" : "<")} {Budget.Limit:0.##} {Unit}";
        return $"{Name,-44}{Value,8:0.##} {Unit,-9}{budget,-16}{(IsOk ? "ok" : "OVER"),-6}{Remark}".TrimEnd();
    }
}

/// <summary>The limit that a figure must keep.</summary>
internal readonly record struct Budget(double Limit, bool IsInclusive)
{
    public static Budget Under(double limit) => new(limit, IsInclusive: false);

    public static Budget AtMost(double limit) => new(limit, IsInclusive: true);
}
