using System.Globalization;
using System.Numerics;
using Quillmere.Engine;
using Quillmere.Engine.Scenes;
using Quillmere.Game.ValueAnimation;
using Quillmere.Game.ValueAnimation.Tracks;

namespace Quillmere.Game.Tests.ValueAnimation;

/// <summary>A track that writes every value it is handed, and its start, into a shared journal.</summary>
internal sealed class JournalTrack(List<string> journal, string name) : AnimationComponent
{
    public float? Last { get; private set; }

    public override void Init() => journal.Add($"{name} init");

    public override void UpdateAnimation(float value)
    {
        Last = value;
        journal.Add(string.Create(CultureInfo.InvariantCulture, $"{name} {value:0.###}"));
    }
}

/// <summary>Stands in for every kind of thing a track can drive, and remembers what was written to it.</summary>
internal sealed class FakeTarget : Component, IAlphaGroupTarget, IImageTarget, ILabelTarget, IBlendShapeTarget, IUiTransformTarget
{
    public float Alpha { get; set; } = -1f;

    public Vector4 Colour { get; set; }

    public string Text { get; set; } = "";

    public Vector3 AnchoredPosition { get; set; }

    public Vector2 AnchorMin { get; set; }

    public Vector2 AnchorMax { get; set; }

    public Dictionary<int, float> Weights { get; } = [];

    public void SetBlendShapeWeight(int index, float weight) => Weights[index] = weight;
}

/// <summary>Small helpers for building animations in tests.</summary>
internal static class Make
{
    /// <summary>An animation on an object of its own, with one journal track named like the object.</summary>
    public static Animation Animation(World world, List<string> journal, string name, float duration = 1f, float delay = 0f)
    {
        var animation = world.CreateObject(name).AddComponent<Animation>(a =>
        {
            a.Duration = duration;
            a.Delay = delay;
            a.UseScaledTime = true;
        });
        animation.AnimationComponents.Add(new JournalTrack(journal, name));
        animation.OnAnimationStart += () => journal.Add($"{name} start");
        animation.OnAnimationEnd += () => journal.Add($"{name} end");
        return animation;
    }

    public static FakeTarget Target(World world, string name = "target") => world.CreateObject(name).AddComponent<FakeTarget>();
}
