using System.Numerics;
using Quillmere.Engine.Timing;
using Quillmere.Game.Achievements;
using Quillmere.Game.Core;
using Quillmere.Game.Interaction;
using Quillmere.Game.Plants;

namespace Quillmere.Game.Puzzles.WaterDandelion;

/// <summary>The bath's pipe run, the iron pig that rusts its water, and the splash of a pot set down in it.</summary>
public sealed partial class BathManager
{
    public const string PipesAchievement = AchievementManager.Achievement_Attach_Pipes;

    private readonly List<PickupInteractable> _placedPipes = [];
    private int _totalPipeCount;
    private PickupInteractable? _placedPig;
    private Routine? _filling;
    private bool _rusting;

    /// <summary>Every pipe slot holds its kind of piece, and the pieces are locked in place.</summary>
    public bool HasPlacedPipes { get; private set; }

    public IReadOnlyList<PickupInteractable> PlacedPipes => _placedPipes;

    /// <summary>The pig lying on the bath's bottom, if any.</summary>
    public PickupInteractable? PlacedPig => _placedPig;

    private void OnPickupPlacedOnSlot(PickupInteractable pickup, PickupSlot slot)
    {
        if (HasPlacedPipes || _placedPipes.Contains(pickup))
        {
            return;
        }

        bool fits = (pickup.PickupType == PickupType.PipePiece_Corner && CornerPipeSlots.Contains(slot))
            || (pickup.PickupType == PickupType.PipePiece_T && TPipeSlots.Contains(slot));
        if (!fits)
        {
            return;
        }

        _placedPipes.Add(pickup);
        if (_placedPipes.Count < _totalPipeCount)
        {
            return;
        }

        Play(AttachAllPipes);
        Managers.Find<IAchievementPoster>()?.PostAchievementOnline(PipesAchievement);
        HasPlacedPipes = true;
        foreach (var pipe in _placedPipes)
        {
            pipe.Ignore();
        }
    }

    private void OnPickedUpStart(PickupInteractable pickup)
    {
        _placedPipes.Remove(pickup);
        if (ReferenceEquals(pickup, _placedPig))
        {
            _placedPig = null;
        }
    }

    private void OnPickupToSurfaceEnd(PickupInteractable pickup, InteractiveSurface surface)
    {
        if (pickup.PickupType != PickupType.RustyPig || BathBottom is null || !ReferenceEquals(surface, BathBottom))
        {
            return;
        }

        _placedPig = pickup;
        switch (State)
        {
            case BathState.FilledWithWater:
                Play3D(RustyItemInWater);
                AddRust();
                break;
            case BathState.FilledWithRustyWater or BathState.FilledWithPlants:
                Play3D(RustyItemInWater);
                break;
        }
    }

    private void OnPickupToSlot(PickupInteractable pickup, PickupSlot slot)
    {
        if (State != BathState.Empty && Saucer is not null && ReferenceEquals(SaucerItem.ForSlot(World, slot), Saucer))
        {
            Play3D(RustyItemInWater);
        }
    }

    /// <summary>
    /// Spreads rust out from the pig. In water already standing it starts at once, with its sound; in a bath only
    /// beginning to fill it waits for the water to reach the pig.
    /// </summary>
    private void AddRust()
    {
        if (_placedPig is not { } pig)
        {
            return;
        }

        float delay = 0f;
        if (State != BathState.Empty)
        {
            Play(WaterTurnsRusty);
        }
        else
        {
            delay = RustDelayWhileFilling;
        }

        pig.Ignore();
        SetRustOrigin(pig.Transform.Position);
        if (AddRustAnimation is not { } rust)
        {
            RustSpread();
            return;
        }

        CancelRust();
        rust.Delay = delay;
        _rusting = true;
        rust.OnAnimationEnd += RustSpread;
        rust.Play();
    }

    private void RustSpread()
    {
        CancelRust();
        _placedPig?.StopIgnore();

        // A bath drained while the rust spread has already been left empty and clean.
        if (State == BathState.Empty && _filling is not { IsRunning: true })
        {
            return;
        }

        if (State != BathState.FilledWithPlants)
        {
            State = State == BathState.Empty ? State : BathState.FilledWithRustyWater;
        }

        AddRequirement(RustRequirement, 0);
    }

    /// <summary>Stops rust that is still spreading; nothing of it reaches the saucer.</summary>
    private void CancelRust()
    {
        if (AddRustAnimation is { } rust)
        {
            rust.OnAnimationEnd -= RustSpread;
            if (_rusting)
            {
                rust.Stop();
            }
        }

        _rusting = false;
    }

    private void SetRust(float amount)
    {
        if (Water is { } water)
        {
            foreach (var m in water.Materials)
            {
                m.Values.SetFloat(RustAmountValue, amount);
            }
        }
    }

    private void SetRustOrigin(Vector3 at)
    {
        if (Water is { } water)
        {
            foreach (var m in water.Materials)
            {
                m.Values.SetVector(RustOriginValue, new Vector4(at, 0f));
            }
        }
    }
}
