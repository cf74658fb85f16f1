namespace Quillmere.Engine.Audio.Synthesis;

/// <summary>
/// A small room: a bank of damped feedback combs and two all-passes on each side, the right side slightly longer so
/// the tail is wide. It runs sample by sample, so the mix can use it live; nothing allocates after it is made.
/// </summary>
public sealed class RoomReverb
{
    // Delay lengths in samples at 48 kHz: mutually prime, so the echoes do not line up into a pitch.
    private static readonly int[] CombLengths = [1213, 1291, 1389, 1478, 1557, 1617];
    private static readonly int[] AllPassLengths = [605, 479];
    private const int StereoSpread = 25;
    private const float AllPassFeedback = 0.5f;
    private const float InputGain = 0.03f;

    private readonly Comb[] _left, _right;
    private readonly AllPass[] _leftAll, _rightAll;

    /// <param name="size">0 to 1: a closet to a hall; sets how long the tail rings.</param>
    /// <param name="damping">0 to 1: how quickly the high frequencies fade, as in a room with curtains.</param>
    public RoomReverb(float size = 0.5f, float damping = 0.5f)
    {
        float feedback = 0.7f + (0.28f * Math.Clamp(size, 0f, 1f));
        float damp = 0.05f + (0.6f * Math.Clamp(damping, 0f, 1f));
        _left = [.. CombLengths.Select(n => new Comb(n, feedback, damp))];
        _right = [.. CombLengths.Select(n => new Comb(n + StereoSpread, feedback, damp))];
        _leftAll = [.. AllPassLengths.Select(n => new AllPass(n))];
        _rightAll = [.. AllPassLengths.Select(n => new AllPass(n + StereoSpread))];
    }

    /// <summary>One sample in, the room's answer on each side out.</summary>
    public void Process(float input, out float left, out float right)
    {
        float x = input * InputGain;
        left = 0f;
        right = 0f;
        for (int i = 0; i < _left.Length; i++)
        {
            left += _left[i].Process(x);
            right += _right[i].Process(x);
        }

        for (int i = 0; i < _leftAll.Length; i++)
        {
            left = _leftAll[i].Process(left);
            right = _rightAll[i].Process(right);
        }
    }

    /// <summary>A dry mono sound placed in the room: interleaved stereo, the tail of <paramref name="tailSeconds"/> added.</summary>
    public float[] ApplyStereo(ReadOnlySpan<float> mono, float wet, float tailSeconds = 1.5f)
    {
        int frames = mono.Length + Clip.FramesFor(tailSeconds);
        var stereo = new float[frames * 2];
        for (int i = 0; i < frames; i++)
        {
            float dry = i < mono.Length ? mono[i] : 0f;
            Process(dry, out float l, out float r);
            stereo[2 * i] = dry + (wet * l);
            stereo[(2 * i) + 1] = dry + (wet * r);
        }

        return stereo;
    }

    public void Clear()
    {
        foreach (var c in _left.Concat(_right))
        {
            c.Clear();
        }

        foreach (var a in _leftAll.Concat(_rightAll))
        {
            a.Clear();
        }
    }

    private sealed class Comb(int length, float feedback, float damping)
    {
        private readonly float[] _buffer = new float[length];
        private int _index;
        private float _store;

        public float Process(float input)
        {
            float output = _buffer[_index];
            _store = (output * (1f - damping)) + (_store * damping);
            _buffer[_index] = input + (_store * feedback);
            _index = (_index + 1) % _buffer.Length;
            return output;
        }

        public void Clear()
        {
            Array.Clear(_buffer);
            _store = 0f;
        }
    }

    private sealed class AllPass(int length)
    {
        private readonly float[] _buffer = new float[length];
        private int _index;

        public float Process(float input)
        {
            float delayed = _buffer[_index];
            _buffer[_index] = input + (delayed * AllPassFeedback);
            _index = (_index + 1) % _buffer.Length;
            return delayed - input;
        }

        public void Clear() => Array.Clear(_buffer);
    }
}
