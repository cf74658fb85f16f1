/*
 * Checks that MatrixFix clears the camera's custom projection once temporal anti-aliasing has been
 * left, and not before. One shifted projection is carried through three modes with a frame after
 * each, so the order of the changes matters.
 */
using System.Numerics;
using Quillmere.Engine;
using Quillmere.Engine.Graphics;
using Quillmere.Game.Effects;
using Quillmere.Game.Options;
using Quillmere.Game.Tests.Core;

namespace Quillmere.Game.Tests.Effects;

public sealed class MatrixFixTests : GameTest
{
    [Fact]
    public void The_projection_is_reset_only_once_the_finest_mode_has_been_left()
    {
        using var host = new HeadlessHost();
        var camera = host.World.CreateObject("eye").AddComponent<Camera>();
        var fix = camera.Object.AddComponent<MatrixFix>();
        var graphics = host.World.CreateObject("graphics").AddComponent<GraphicsManager>(g => g.Camera = camera);
        var shifted = Matrix4x4.CreateTranslation(0.001f, 0, 0);

        graphics.SetAntiAliasing(AntiAliasingMode.FastApproximate);
        camera.CustomProjection = shifted;
        host.Step();
        Assert.Equal(shifted, camera.CustomProjection);

        graphics.SetAntiAliasing(AntiAliasingMode.Temporal);
        host.Step();
        Assert.Equal(shifted, camera.CustomProjection);

        // Only now has the temporal mode been both seen and left. TaaWasEnabled stays true after
        // the reset.
        graphics.SetAntiAliasing(AntiAliasingMode.SubpixelMorphological);
        host.Step();
        Assert.Null(camera.CustomProjection);
        Assert.True(fix.TaaWasEnabled);
    }
}
