using System.Globalization;
using System.Text;
using Codec = Quillmere.Game.Developer.Capture.CaptureManager.ProResCodec;

namespace Quillmere.Game.Developer.Capture;

/// <summary>
/// The shell commands written beside a capture's frames: they dissolve the last frames into the first ones so the
/// video loops without a jump, encode the frames and tidy up. The shell stops at the first command that fails, so a
/// failed encode never goes on to delete the frames.
/// </summary>
public static class CaptureBatchFile
{
    /// <summary>The batch file's name in the capture folder.</summary>
    public const string FileName = "batch";

    /// <summary>
    /// The lines for a folder holding <paramref name="fileCount"/> files, the batch file among them, so one fewer
    /// frames. The blend needs its faded frames apart from the frames it removes, so a capture shorter than twice the
    /// blend is encoded whole.
    /// </summary>
    public static IReadOnlyList<string> Lines(int fileCount, int blendFrames, Codec codec, int frameRate, string videoName, int gifColourCount, bool deleteFrames)
    {
        var lines = new List<string> { "set -e" };
        int frames = fileCount - 1;
        bool blends = blendFrames >= 2 && frames >= (2 * blendFrames) - 2;
        if (blends)
        {
            int step = 100 / blendFrames;
            for (int i = 0; i <= blendFrames - 2; i++)
            {
                lines.Add(Format("composite -dissolve {2} shot{0:D4}.png shot{1:D4}.png shot{1:D4}.png", i, fileCount + i - blendFrames, step * (i + 1)));
            }

            for (int j = 0; j <= blendFrames - 2; j++)
            {
                lines.Add(Format("rm shot{0:D4}.png", j));
            }
        }

        int first = blends ? blendFrames - 1 : 0;
        string name = Quote(videoName);
        lines.Add(codec switch
        {
            Codec.Gif => Format("convert -layers OptimizePlus -colors {2} -loop 0 -delay {1} -layers Optimize shot*.png {0}.gif", name, 100.0 / frameRate, gifColourCount),
            Codec.FourFour => Format("ffmpeg -f image2 -r {1} -start_number {2} -i shot%04d.png -y -vcodec prores_ks -pix_fmt yuva444p10le -profile:v 4444 -an -r {1} {0}.mov", name, frameRate, first),
            _ => Format("ffmpeg -f image2 -r {1} -start_number {3} -i shot%04d.png -y -vcodec prores_ks -profile:v {2} -an -r {1} {0}.mov", name, frameRate, (int)codec, first),
        });
        if (deleteFrames)
        {
            lines.Add("rm shot*.png");
            lines.Add("rm " + FileName);
        }

        return lines;
    }

    public static string Text(IReadOnlyList<string> lines)
    {
        var text = new StringBuilder();
        foreach (string line in lines)
        {
            text.Append(line).Append('\n');
        }

        return text.ToString();
    }

    /// <summary>A word for the shell as it stands: in single quotes, a quote inside written as '\''.</summary>
    public static string Quote(string word) => "'" + word.Replace("'", "'\\''", StringComparison.Ordinal) + "'";

    private static string Format(string format, params object[] values) => string.Format(CultureInfo.InvariantCulture, format, values);
}
