using Quillmere.Engine.Audio.Synthesis;

namespace Quillmere.Engine.Audio;

/// <summary>
/// One sound being played by the mixer: reads its clip at its rate, glides towards its targets over each block so no
/// change clicks, filters, fades and pans it into its bus. Lives on the audio thread only.
/// </summary>
internal sealed class MixVoice
{
    /// <summary>Corners at or above this leave the sound unfiltered.</summary>
    public const float OpenCutoff = 20000f;

    /// <summary>The shortest fade, so that even a cut is a tiny ramp rather than a click.</summary>
    private const float ShortestFade = 0.005f;

    private const float PauseGlide = 0.01f;

    private Clip? _clip;
    private ClipSource? _source;
    private double _position;
    private VoiceTargets _target, _current;
    private float _fade, _fadeStep, _gate = 1f, _lowLeft, _lowRight;
    private bool _started;

    public int Id { get; private set; }

    public SoundBus Bus { get; private set; }

    public bool Loop { get; private set; }

    public bool Paused { get; set; }

    public bool Finished { get; private set; }

    public void Start(in MixCommand c)
    {
        Id = c.Voice;
        _source = c.Source;
        _clip = null;
        Loop = c.Loop;
        Bus = c.Bus;
        _position = 0;
        _target = _current = c.Targets;
        _fade = c.Fade > 0f ? 0f : 1f;
        _fadeStep = c.Fade > 0f ? 1f / (c.Fade * Clip.SampleRate) : 0f;
        _gate = 1f;
        _lowLeft = _lowRight = 0f;
        Paused = Finished = _started = false;
    }

    public void Retarget(in VoiceTargets targets) => _target = targets;

    public void Stop(float fade) => _fadeStep = -1f / (MathF.Max(fade, ShortestFade) * Clip.SampleRate);

    /// <summary>Adds <paramref name="left"/>.Length frames of this voice into the bus and its room send.</summary>
    public void Render(Span<float> left, Span<float> right, Span<float> send)
    {
        if (Finished)
        {
            return;
        }

        if (!_started)
        {
            // A clip still being made on a worker holds the voice back until it is ready.
            _clip = _source?.Ready;
            if (_clip is null)
            {
                Finished = _fadeStep < 0f;
                return;
            }

            _started = true;
        }

        var clip = _clip!;
        if (clip.Frames == 0)
        {
            Finished = true;
            return;
        }

        int frames = left.Length;
        float inverse = 1f / frames;
        var from = _current;
        var to = _target;
        float fromCoefficient = Coefficient(from.Cutoff), toCoefficient = Coefficient(to.Cutoff);
        float gateStep = 1f / (PauseGlide * Clip.SampleRate);
        var data = clip.Samples;
        int length = clip.Frames;
        bool stereo = clip.Channels == 2;

        for (int i = 0; i < frames; i++)
        {
            _gate = Paused ? MathF.Max(0f, _gate - gateStep) : MathF.Min(1f, _gate + gateStep);
            if (Paused && _gate <= 0f)
            {
                // Held in silence; a sound stopped meanwhile has nothing left to fade.
                if (_fadeStep < 0f)
                {
                    Finished = true;
                    break;
                }

                continue;
            }

            float t = i * inverse;
            float gain = Lerp(from.Gain, to.Gain, t) * _fade * _gate;
            float pitch = Lerp(from.Pitch, to.Pitch, t);
            float a = Lerp(fromCoefficient, toCoefficient, t);

            int index = (int)_position;
            float frac = (float)(_position - index);
            int next = index + 1 < length ? index + 1 : (Loop ? 0 : -1);
            float l, r;
            if (stereo)
            {
                l = Read(data, index, next, frac, 0, 2);
                r = Read(data, index, next, frac, 1, 2);
            }
            else
            {
                l = r = Read(data, index, next, frac, 0, 1);
            }

            _lowLeft += a * (l - _lowLeft);
            _lowRight += a * (r - _lowRight);
            float outLeft = _lowLeft * gain, outRight = _lowRight * gain;
            left[i] += outLeft * Lerp(from.Left, to.Left, t);
            right[i] += outRight * Lerp(from.Right, to.Right, t);
            send[i] += (outLeft + outRight) * 0.5f * Lerp(from.Send, to.Send, t);

            _fade += _fadeStep;
            if (_fade >= 1f)
            {
                _fade = 1f;
                _fadeStep = MathF.Min(_fadeStep, 0f);
            }
            else if (_fade <= 0f && _fadeStep < 0f)
            {
                Finished = true;
                break;
            }

            _position += Math.Max(0.01f, pitch);
            if (_position >= length)
            {
                if (!Loop)
                {
                    Finished = true;
                    break;
                }

                _position -= length * Math.Floor(_position / length);
            }
        }

        _current = _target;
    }

    private static float Read(float[] data, int index, int next, float frac, int side, int channels)
    {
        float a = data[(index * channels) + side];
        float b = next < 0 ? 0f : data[(next * channels) + side];
        return a + ((b - a) * frac);
    }

    // A one-pole low-pass's coefficient for a corner in hertz.
    private static float Coefficient(float cutoff) =>
        cutoff >= OpenCutoff ? 1f : 1f - MathF.Exp(-MathF.Tau * MathF.Max(cutoff, 10f) / Clip.SampleRate);

    private static float Lerp(float a, float b, float t) => a + ((b - a) * t);
}
