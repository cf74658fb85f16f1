using System.Collections.Concurrent;
using Quillmere.Engine.Audio.Synthesis;

namespace Quillmere.Engine.Audio;

/// <summary>
/// Sums the playing voices into stereo on the audio thread: music and effects each through their level, a room
/// send, the master gain and the limiter. The main thread talks to it only through queues and never waits for it.
/// </summary>
internal sealed class Mixer
{
    /// <summary>Voices that may sound at once, those fading out included.</summary>
    public const int Capacity = 128;

    /// <summary>The mix is worked in blocks this long, over which every change glides.</summary>
    private const int Block = 256;

    private const int BusCount = 3;

    private readonly ConcurrentQueue<MixCommand> _commands = new();
    private readonly ConcurrentQueue<int> _finished = new();
    private readonly Dictionary<int, MixVoice> _byId = new(Capacity);
    private readonly List<MixVoice> _playing = new(Capacity);
    private readonly Stack<MixVoice> _free = new(Capacity);
    private readonly float[][] _left = new float[BusCount][], _right = new float[BusCount][], _send = new float[BusCount][];
    private readonly float[] _outLeft = new float[Block], _outRight = new float[Block];
    private readonly float[] _busLevel = [1f, 1f, 1f], _busGain = [1f, 1f, 1f];
    private readonly RoomReverb _room = new(size: 0.45f, damping: 0.55f);
    private readonly PeakLimiter _limiter = new();
    private float _master = 1f, _masterTarget = 1f, _masterStep;

    public Mixer()
    {
        for (int b = 0; b < BusCount; b++)
        {
            _left[b] = new float[Block];
            _right[b] = new float[Block];
            _send[b] = new float[Block];
        }

        for (int i = 0; i < Capacity; i++)
        {
            _free.Push(new MixVoice());
        }
    }

    public void Post(in MixCommand command) => _commands.Enqueue(command);

    /// <summary>Voices that have ended since the last call, for the main thread to forget.</summary>
    public bool TryTakeFinished(out int voice) => _finished.TryDequeue(out voice);

    /// <summary>Fills <paramref name="interleaved"/> with the next stretch of the mix, left and right in turn.</summary>
    public void Mix(Span<float> interleaved)
    {
        Apply();
        int frames = interleaved.Length / 2;
        for (int done = 0; done < frames;)
        {
            int n = Math.Min(Block, frames - done);
            MixBlock(n);
            var target = interleaved.Slice(done * 2, n * 2);
            for (int i = 0; i < n; i++)
            {
                target[2 * i] = _outLeft[i];
                target[(2 * i) + 1] = _outRight[i];
            }

            done += n;
        }

        if (interleaved.Length % 2 == 1)
        {
            interleaved[^1] = 0f;
        }
    }

    private void Apply()
    {
        while (_commands.TryDequeue(out var c))
        {
            switch (c.Kind)
            {
                case MixCommandKind.Start when _free.TryPop(out var voice):
                    voice.Start(c);
                    _byId[c.Voice] = voice;
                    _playing.Add(voice);
                    break;
                case MixCommandKind.Start:
                    // No room: the sound is dropped and reported as over at once.
                    _finished.Enqueue(c.Voice);
                    break;
                case MixCommandKind.Update when _byId.TryGetValue(c.Voice, out var voice):
                    voice.Retarget(c.Targets);
                    break;
                case MixCommandKind.Stop when _byId.TryGetValue(c.Voice, out var voice):
                    voice.Stop(c.Fade);
                    break;
                case MixCommandKind.Pause or MixCommandKind.Resume when _byId.TryGetValue(c.Voice, out var voice):
                    voice.Paused = c.Kind == MixCommandKind.Pause;
                    break;
                case MixCommandKind.MasterGain:
                    _masterTarget = c.Level;
                    _master = c.Fade > 0f ? _master : c.Level;
                    _masterStep = MathF.Abs(_masterTarget - _master) / (MathF.Max(c.Fade, 0.005f) * Clip.SampleRate);
                    break;
                case MixCommandKind.BusLevel:
                    _busLevel[(int)c.Bus] = c.Level;
                    break;
            }
        }
    }

    private void MixBlock(int n)
    {
        for (int b = 0; b < BusCount; b++)
        {
            _left[b].AsSpan(0, n).Clear();
            _right[b].AsSpan(0, n).Clear();
            _send[b].AsSpan(0, n).Clear();
        }

        for (int v = _playing.Count - 1; v >= 0; v--)
        {
            var voice = _playing[v];
            int b = (int)voice.Bus;
            voice.Render(_left[b].AsSpan(0, n), _right[b].AsSpan(0, n), _send[b].AsSpan(0, n));
            if (voice.Finished)
            {
                _playing.RemoveAt(v);
                _byId.Remove(voice.Id);
                _free.Push(voice);
                _finished.Enqueue(voice.Id);
            }
        }

        float inverse = 1f / n;
        for (int i = 0; i < n; i++)
        {
            float l = 0f, r = 0f, send = 0f;
            for (int b = 0; b < BusCount; b++)
            {
                // The master's own level is applied after the sum; a bus glides to a new level across the block.
                float gain = b == (int)SoundBus.Master ? 1f : _busGain[b] + ((_busLevel[b] - _busGain[b]) * i * inverse);
                l += _left[b][i] * gain;
                r += _right[b][i] * gain;
                send += _send[b][i] * gain;
            }

            _room.Process(send, out float wetLeft, out float wetRight);
            _master = _master < _masterTarget
                ? MathF.Min(_masterTarget, _master + _masterStep)
                : MathF.Max(_masterTarget, _master - _masterStep);
            float masterGain = _master * _busLevel[(int)SoundBus.Master];
            _outLeft[i] = (l + wetLeft) * masterGain;
            _outRight[i] = (r + wetRight) * masterGain;
        }

        for (int b = 0; b < BusCount; b++)
        {
            _busGain[b] = _busLevel[b];
        }

        _limiter.Process(_outLeft.AsSpan(0, n), _outRight.AsSpan(0, n));
    }
}
