using Quillmere.Engine.Audio.Synthesis;
using Quillmere.Engine.Scenes;

namespace Quillmere.Engine.Audio;

/// <summary>Starting a sound: picking its clip and variation, keeping within the voice limits, and handing it to the mixer.</summary>
public sealed partial class SoundEngine
{
    private readonly Dictionary<SoundEvent, int> _lastPick = [];

    private SoundHandle Play(SoundEvent e, SceneObject? emitter)
    {
        if (emitter is { IsDestroyed: true })
        {
            return SoundHandle.None;
        }

        if (e.Clips.Count == 0)
        {
            WarnOnce(e.Name, $"The sound event '{e.Name}' has no clips.");
            return SoundHandle.None;
        }

        // The draws are made whether or not anything is heard, so later draws of the world do not depend on the host.
        int pick = PickClip(e);
        float pitch = SampleMath.SemitonesToRatio(World.Random.Range(-e.PitchVariation, e.PitchVariation));
        float level = SampleMath.DecibelsToGain(World.Random.Range(-e.LevelVariation, e.LevelVariation));

        if (!MakeRoom(e))
        {
            return SoundHandle.None;
        }

        // A sound that takes over from others, as one area's air from the last, fades them out as it fades in.
        foreach (var target in e.Targets)
        {
            StopEvent(target, e.FadeIn);
        }

        var instance = new SoundInstance(++_nextInstance, e, emitter, e.Clips[pick])
        {
            PitchVariation = pitch,
            LevelVariation = level,
            PostedFrame = World.Clock.FrameCount,
        };
        _instances.Add(instance.Id, instance);
        if (HasOutput)
        {
            StartVoice(instance);
        }

        return new SoundHandle(this, instance.Id);
    }

    // Never the same clip twice running, when there is a choice.
    private int PickClip(SoundEvent e)
    {
        int count = e.Clips.Count;
        if (count == 1)
        {
            return 0;
        }

        int last = _lastPick.GetValueOrDefault(e, -1);
        int pick = World.Random.Range(0, last < 0 ? count : count - 1);
        if (last >= 0 && pick >= last)
        {
            pick++;
        }

        _lastPick[e] = pick;
        return pick;
    }

    // Stops the oldest of the same event past its own limit; past the overall limit, the oldest one-shot of any.
    private bool MakeRoom(SoundEvent e)
    {
        var live = _instances.Values.Where(i => !i.Stopping).OrderBy(i => i.Id).ToList();
        if (e.MaxVoices > 0)
        {
            var same = live.Where(i => i.Event == e).ToList();
            for (int k = 0; k <= same.Count - e.MaxVoices; k++)
            {
                Stop(same[k].Id, StealFade);
                live.Remove(same[k]);
            }
        }

        if (live.Count < MaxVoices)
        {
            return true;
        }

        var oldest = live.FirstOrDefault(i => !i.Event.Loop);
        if (oldest is null)
        {
            return false;
        }

        Stop(oldest.Id, StealFade);
        return true;
    }

    private void StartVoice(SoundInstance instance)
    {
        instance.Clip?.Request(wait: _synchronous);
        var targets = instance.Targets(_globals, Listener);
        instance.Sent = targets;
        var e = instance.Event;
        Send(new MixCommand(MixCommandKind.Start, instance.Id)
        {
            Source = instance.Clip,
            Loop = e.Loop,
            Bus = e.Bus,
            Targets = targets,
            Fade = e.FadeIn,
        });
        if (instance.Paused)
        {
            Send(new MixCommand(MixCommandKind.Pause, instance.Id));
        }
    }
}
