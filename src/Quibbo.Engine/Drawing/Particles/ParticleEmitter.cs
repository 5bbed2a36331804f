using System.Runtime.InteropServices;

namespace Quibbo.Engine;

/// <summary>Throws short-lived sprites about. Playing, pausing and stopping also reach the emitters below it.</summary>
public sealed partial class ParticleEmitter : View, ILivingView
{
    const float PrewarmStep = 0.1f;

    readonly List<Particle> _particles = [];
    double _now;

    /// <summary>Seconds into the current play or loop; negative during the delay.</summary>
    float _played;

    /// <summary>The fraction of a particle that the rates have earned but not yet made.</summary>
    float _owed;

    bool _burstDue;
    bool _hasPlayed;
    Vector2? _lastPosition;

    public bool IsEmitting { get; private set; }
    public bool IsPaused { get; private set; }

    /// <summary>Emitting, or with particles still in the air, and not paused.</summary>
    public bool IsPlaying => !IsPaused && !IsStopped;

    public bool IsStopped => !IsEmitting && _particles.Count == 0;
    public int Count => _particles.Count;

    /// <summary>Plays from the beginning, or goes on if paused. A loop that is under way is left alone.</summary>
    public void Play() => Family(Owner, static emitter => emitter.PlayAlone());

    public void Pause() => Family(Owner, static emitter => emitter.IsPaused = !emitter.IsStopped);

    /// <summary>Ends a pause, and starts nothing.</summary>
    public void Resume() => Family(Owner, static emitter => emitter.IsPaused = false);

    /// <summary>Stops emitting; the particles in the air live out their lives.</summary>
    public void Stop() => Family(Owner, static emitter => emitter.IsEmitting = emitter.IsPaused = false);

    /// <summary>Removes the particles in the air.</summary>
    public void Clear() => Family(Owner, static emitter => emitter._particles.Clear());

    /// <summary>Throws particles now, playing or not; fewer at low quality, but never none.</summary>
    public void Emit(int count)
    {
        for (var left = Maths.Ceiling(count * Display.Quality.ParticleDensity); left > 0; left--)
            Spawn(Vector2.Zero);
    }

    void ILivingView.Advance()
    {
        if (IsPaused)
            return;
        if (!IsStopped)
            Advance(RealTime ? Clock.TickLength : Clock.Delta);
        else if (DestroyWhenDone && _hasPlayed)
            Owner.Destroy();
    }

    protected override void HandleEnable()
    {
        LivingViews.Add(this);
        if (PlayOnEnable)
            PlayAlone();
    }

    protected override void HandleDisable()
    {
        LivingViews.Remove(this);
        _particles.Clear();
        IsEmitting = IsPaused = _hasPlayed = false;
    }

    static void Family(SceneObject node, Action<ParticleEmitter> act)
    {
        foreach (var component in node.Components)
            if (component is ParticleEmitter { IsRunning: true } emitter)
                act(emitter);
        foreach (var child in node.Children)
            Family(child, act);
    }

    // The burst waits for the tick's advance, so that the caller may still move or colour the emitter.
    void PlayAlone()
    {
        if (!IsPaused && !(Loop && IsEmitting))
        {
            IsEmitting = _burstDue = _hasPlayed = true;
            (_played, _owed, _lastPosition) = (-Delay, 0, null);
        }
        IsPaused = false;
    }

    void Advance(float elapsed)
    {
        if (_lastPosition is null)
        {
            _lastPosition = Position;
            for (var left = Prewarm && Loop ? Lifetime.Max : 0; left > 0; left -= PrewarmStep)
                Advance(PrewarmStep);
        }

        if (IsEmitting)
            EmitFor(elapsed, Position - _lastPosition.Value);
        _lastPosition = Position;
        _now += elapsed;

        // In place, and moving only what follows a particle that has died.
        var particles = CollectionsMarshal.AsSpan(_particles);
        var kept = 0;
        for (var i = 0; i < particles.Length; i++)
            if (_now - particles[i].Birth < particles[i].Lifetime)
            {
                if (kept != i)
                    particles[kept] = particles[i];
                kept++;
            }
        _particles.RemoveRange(kept, _particles.Count - kept);
    }

    void EmitFor(float elapsed, Vector2 travelled)
    {
        _played += elapsed;
        if (_played < 0)
            return;
        if (_burstDue)
            Emit(Burst);
        _burstDue = false;

        _owed += (Rate * elapsed + RatePerUnit * travelled.Length()) * Display.Quality.ParticleDensity;
        var due = Math.Min((int)_owed, MaxParticles);
        _owed %= 1;
        for (var i = 0; i < due; i++)
            Spawn(-travelled * i / due);

        if (Loop && _played >= Duration)
            (_played, _burstDue) = (_played - Duration, true);
        else if (!Loop && (_played >= Duration || Rate + RatePerUnit == 0))
            IsEmitting = false;
    }
}
