/*
 * Puts a P99 column into the summary table of a benchmark class that carries the attribute;
 * BenchmarkDotNet asks the column for one cell per benchmark case.
 */
using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Columns;
using BenchmarkDotNet.Reports;
using BenchmarkDotNet.Running;

namespace Tavolin.Benchmarks;

/// <summary>Adds the 99th percentile of the iterations, for benchmarks that time one operation per iteration.</summary>
public sealed class Percentile99ColumnAttribute() : ColumnConfigBaseAttribute(new Column())
{
    private sealed class Column : IColumn
    {
        public string Id => ColumnName;

        public string ColumnName => "P99";

        public string Legend => "99% of the iterations took no longer";

        public bool AlwaysShow => true;

        public ColumnCategory Category => ColumnCategory.Statistics;

        public int PriorityInCategory => 10;

        public bool IsNumeric => true;

        public UnitType UnitType => UnitType.Time;

        public bool IsAvailable(Summary summary) => true;

        public bool IsDefault(Summary summary, BenchmarkCase benchmarkCase) => false;

        /// <summary>
        /// Without a style of its own, the cell takes the summary's.
        /// </summary>
        public string GetValue(Summary summary, BenchmarkCase benchmarkCase) => GetValue(summary, benchmarkCase, summary.Style);

        /// <summary>
        /// The statistics are in nanoseconds, so 2,500,000 becomes 2.500 ms, with the decimal sign
        /// of the style's culture. A case without a report or results shows NA instead of failing
        /// the table.
        /// </summary>
        public string GetValue(Summary summary, BenchmarkCase benchmarkCase, SummaryStyle style) =>
            summary[benchmarkCase]?.ResultStatistics is { } nanoseconds
                ? string.Create(style.CultureInfo, $"{nanoseconds.Percentiles.Percentile(99) / 1e6:F3} ms")
                : "NA";
    }
}
