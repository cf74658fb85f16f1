using System.Numerics;
using Quillmere.Engine.Graphics;
using Quillmere.Engine.Scenes;
using Quillmere.Game.Player;

namespace Quillmere.Game.Effects;

/// <summary>
/// The soft blur behind the pause menu, the options, an examined item and the open book. It fades in and out in
/// real time, so it animates while the game is paused, and refreshes the blurred picture a limited number of times a
/// second; switched off it costs nothing.
/// </summary>
public sealed class Blur : Component, IScreenBlur
{
    /// <summary>Strength above which the tint starts to show; it reaches full at strength 1.</summary>
    private const float TintFromScale = 0.5f;

    private readonly BlurEffect _effect = new() { Strength = 0 };
    private Camera? _camera;

    /// <summary>The two pass pairs of the blur; the renderer draws both with its one Gaussian.</summary>
    public enum BlurType
    {
        StandardGauss = 0,
        SgxGauss = 1,
    }

    /// <summary>Blur size at full strength, before the screen-width compensation.</summary>
    public float MaxBlurSize { get; set; } = 13;

    /// <summary>Strength from 0 (off) to 1, driven by the fades.</summary>
    public float Scale { get; set; }

    public BlurType Type { get; set; } = BlurType.SgxGauss;

    public Vector4 TintColor { get; set; } = Vector4.One;

    public float TintStrength { get; set; } = 0.07f;

    /// <summary>Wider screens get a proportionally wider blur, so it looks the same at any resolution.</summary>
    public bool CompensateForScreenWidth { get; set; } = true;

    /// <summary>The screen width at which the size is used as it is.</summary>
    public float DefaultScreenWidth { get; set; } = 845;

    public float ScreenPower { get; set; } = 0.8f;

    public bool DriveValuesWithScalingProfile { get; set; } = true;

    public BlurScalingProfile? BlurScalingProfile { get; set; } = BlurScalingProfile.Standard;

    /// <summary>The last size asked of the profile.</summary>
    public float ProfileTargetBlurSize { get; private set; }

    public int Downsample { get; set; }

    public int BlurIterations { get; set; }

    public float BlurSize { get; set; }

    /// <summary>Blurred-picture refreshes per second of real time.</summary>
    public int DefaultRefreshRate { get; set; } = 20;

    /// <summary>A refresh is due once this reaches 1.</summary>
    public float RefreshTimer { get; set; }

    /// <summary>The renderer's pass this component drives, in its camera's post stack.</summary>
    public BlurEffect Effect => _effect;

    /// <summary>The tint's strength at the current scale, shared out over the iterations.</summary>
    public float Brightness => BlurIterations > 0
        ? TintStrength * Math.Clamp((Scale - TintFromScale) * 2, 0, 1) / BlurIterations
        : 0;

    /// <summary>Fades the blur in from nothing over <paramref name="duration"/> real seconds, cancelling any fade under way.</summary>
    public void AnimateIn(float duration)
    {
        Scale = 0;
        World.Tweens.CancelAll(Object);
        Enabled = true;
        World.Tweens.Value(Object, 0f, 1f, duration, AnimationUpdate).SetRealTime();
    }

    /// <summary>Fades the blur out over <paramref name="duration"/> real seconds and switches it off at the end.</summary>
    public void AnimateOut(float duration)
    {
        Scale = 0.99f;
        World.Tweens.CancelAll(Object);
        World.Tweens.Value(Object, 1f, 0f, duration, AnimationUpdate).SetRealTime().OnComplete(AnimationEnded);
    }

    public void AnimationUpdate(float value) => Scale = value;

    public void AnimationEnded() => Enabled = false;

    /// <summary>True when there is a camera whose picture can be blurred; otherwise the blur switches itself off.</summary>
    public bool CheckResources()
    {
        if (_camera is { IsDestroyed: false })
        {
            return true;
        }

        Enabled = false;
        return false;
    }

    protected override void OnCreate()
    {
        _camera = Object.GetComponent<Camera>();
        Scale = 0;
        if (_camera is not null)
        {
            _camera.PostProcessing ??= new PostProcessing();
            _camera.PostProcessing.Effects.Add(_effect);
        }
    }

    protected override void OnEnabled()
    {
        RefreshTimer = 1;
        _effect.Enabled = true;
    }

    protected override void OnDisabled()
    {
        _effect.Enabled = false;
        _effect.Strength = 0;
    }

    protected override void OnDestroyed() => _camera?.PostProcessing?.Effects.Remove(_effect);

    protected override void OnFrame() => RefreshTimer += Time.UnscaledDeltaTime * DefaultRefreshRate;

    // Runs after everything that may move the scale this frame, just before the camera draws.
    protected override void OnLateFrame()
    {
        if (DriveValuesWithScalingProfile && BlurScalingProfile is { } profile)
        {
            float target = MaxBlurSize * Scale;
            if (CompensateForScreenWidth && _camera is not null)
            {
                target *= MathF.Pow(_camera.PixelSize.Width / DefaultScreenWidth, ScreenPower);
            }

            ProfileTargetBlurSize = target;
            profile.GetValues(target, out int downsample, out int iterations, out float size);
            Downsample = downsample;
            BlurIterations = iterations;
            BlurSize = size;
        }

        if (Scale <= 0 || !CheckResources())
        {
            _effect.Strength = 0;
            return;
        }

        _effect.Frozen = RefreshTimer < 1;
        if (!_effect.Frozen)
        {
            RefreshTimer = 0;
        }

        // The renderer spreads by size × strength in pixels of the reduced picture.
        float reduced = BlurSize / (1 << Math.Clamp(Downsample, 0, 30));
        _effect.Strength = Scale;
        _effect.Size = reduced / Scale;
        _effect.Downsample = Downsample;
        _effect.Iterations = BlurIterations;
        _effect.Tint = TintColor;
        // The renderer adds the tint once rather than on every pass.
        _effect.TintStrength = Brightness * BlurIterations;
    }
}
