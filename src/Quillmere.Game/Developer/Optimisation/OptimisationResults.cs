/*
 * Gathers what a test series measured and turns it into text. ProfileCaptureTest makes one
 * TestResults for each test and hands it one FrameSample for each point; AddSample feeds three
 * running tallies, which update totals and extremes as they go, so no summary has to walk the list
 * again. The CSV methods supply a header, a row for one sample and a row of averages; all three
 * use the same column order, so a column must be changed in all of them together.
 */
using System.Globalization;
using System.Numerics;

namespace Quillmere.Game.Developer.Optimisation;

public sealed partial class OptimisationTests
{
    /// <summary>A place the camera is measured from: its name, where it stands and where it looks.</summary>
    public readonly record struct SamplePoint(string Name, Vector3 Position, Vector3 LookDirection);

    /// <summary>What one point cost: draw calls, vertices and the frame's game time.</summary>
    public readonly record struct FrameSample(string Name, Vector3 Position, Vector3 ViewDirection, float SetPassCalls, float DrawCalls, float VertCount, float FrameTime)
    {
        /// <summary>
        /// The last column is the reciprocal of the frame time: 0.02 s gives 50, and a time of zero
        /// gives infinity. The invariant culture keeps a decimal comma from splitting a number over
        /// two columns. SetPassCalls has no column.
        /// </summary>
        public string GetCSVString() => string.Format(CultureInfo.InvariantCulture, "{0}, {1}, {2}, {3}, {4}", Name, DrawCalls, VertCount, FrameTime, 1f / FrameTime);
    }

    /// <summary>The samples of one test, with the average, lowest and highest of each measure.</summary>
    public sealed class TestResults
    {
        public const string NumberFormat = "#,##0.00";

        public string Name { get; set; } = "";

        public SampleSummary DrawCallSummary { get; } = new();

        public SampleSummary VertCountSummary { get; } = new();

        public SampleSummary FrameTimeSummary { get; } = new();

        public string FormattedSummary { get; private set; } = "";

        public List<FrameSample> FrameSamples { get; } = [];

        /// <summary>
        /// The text is rebuilt last because it reads the averages just updated. A sample put
        /// straight into FrameSamples would reach neither the tallies nor the text.
        /// </summary>
        public void AddSample(FrameSample sample)
        {
            DrawCallSummary.AddSample(sample, sample.DrawCalls);
            VertCountSummary.AddSample(sample, sample.VertCount);
            FrameTimeSummary.AddSample(sample, sample.FrameTime);
            FrameSamples.Add(sample);
            GenerateFormattedSummary();
        }

        /// <summary>
        /// The rate comes from the mean frame time, not from the mean of the rates: frames of 0.01
        /// s and 0.03 s average 0.02 s and show 50.00, where averaging 100 and 33.33 would give
        /// 66.67.
        /// </summary>
        public void GenerateFormattedSummary() => FormattedSummary = string.Format(
            CultureInfo.InvariantCulture,
            "Average Draw Calls: {0}k, Average Vert Count: {1}M, Average FPS: {2}",
            (DrawCallSummary.Average / 1000f).ToString(NumberFormat, CultureInfo.InvariantCulture),
            (VertCountSummary.Average / 1_000_000f).ToString(NumberFormat, CultureInfo.InvariantCulture),
            (1f / FrameTimeSummary.Average).ToString(NumberFormat, CultureInfo.InvariantCulture));

        public static string GetHeaderCSVString() => "Camera Position, Draw Calls (k), Vert Count (M), Frame Time, Frames Per Second";

        public string GetAverageCSVString() => string.Format(
            CultureInfo.InvariantCulture, "{0}, {1}, {2}, {3}, {4}", "Average", DrawCallSummary.Average, VertCountSummary.Average, FrameTimeSummary.Average, 1f / FrameTimeSummary.Average);

        /// <summary>The running tally of one measure.</summary>
        public sealed class SampleSummary
        {
            public SampleSummary() => Init();

            public float Average { get; private set; }

            public float Min { get; private set; }

            public float Max { get; private set; }

            public FrameSample LowestSample { get; private set; }

            public FrameSample HighestSample { get; private set; }

            public int SampleCount { get; private set; }

            public float TotalValue { get; private set; }

            /// <summary>
            /// Min starts at infinity so that the first finite value becomes the lowest. Max starts
            /// at 0, so HighestSample is filled only by a value above 0.
            /// </summary>
            public void Init() => (Average, Min, Max, SampleCount, TotalValue, LowestSample, HighestSample) = (0f, float.PositiveInfinity, 0f, 0, 0f, default, default);

            public void AddSample(FrameSample sample, float sampleValue)
            {
                TotalValue += sampleValue;
                SampleCount++;
                Average = TotalValue / SampleCount;
                // Strict comparisons leave the earlier sample in place on a tie. The two checks
                // are independent because a first sample can be lowest and highest at once.
                if (sampleValue < Min)
                {
                    (Min, LowestSample) = (sampleValue, sample);
                }

                if (sampleValue > Max)
                {
                    (Max, HighestSample) = (sampleValue, sample);
                }
            }

            /// <summary>
            /// Places a value within the range seen so far: with Min 10 and Max 30, 15 gives 0.25
            /// and 40 is clamped to 1. Equal bounds return 0 instead of dividing by zero. Call it
            /// only after a sample has been added, since Min is infinite until then.
            /// </summary>
            public float GetNormalisedValue(float value) => Min == Max ? 0f : Math.Clamp((value - Min) / (Max - Min), 0f, 1f);
        }
    }
}
