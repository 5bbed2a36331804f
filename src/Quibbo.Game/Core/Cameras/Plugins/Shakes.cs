namespace Quibbo.Game;

/// <summary>Jitters the view, ever less as its time runs out. Shakes add up, in length and so in strength.</summary>
public sealed class Camera2DShake : Camera2DPlugin
{
    /// <summary>The jitter's radius for each second that is left.</summary>
    internal float shakeIntensity = 0.02f;
    internal float shakeTime = 0.02f;

    float _timeLeft;
    bool _isShaking;

    /// <summary>Shakes the scene's rig, if there is one that can be shaken.</summary>
    public static void ShakeScene() => Camera2D.script.IfExists()?.GetPlugin<Camera2DShake>()?.Shake();

    public bool IsShaking() => _isShaking;

    public void Shake()
    {
        _isShaking = true;
        _timeLeft += shakeTime;
        VibrationManager.script.VibrateLight();
    }

    public override Vector2 GetPositionOffsetPostMover(Camera2DMover mover, CameraInfo info, float deltaTime)
    {
        _isShaking = _timeLeft > 0;
        if (!_isShaking)
            return Vector2.Zero;
        _timeLeft -= deltaTime;
        return Rng.InUnitCircle * _timeLeft * shakeIntensity;
    }
}

/// <summary>Jitters the view with the treble of whatever is heard.</summary>
public sealed class Camera2DMusicShake : Camera2DPlugin
{
    const float Band = 0.3f,
        BandWidth = 0.1f,
        Gain = 200;

    internal float shakeIntensity = 0.02f;

    readonly float[] _spectrum = new float[Mixer.SpectrumBins];

    public override Vector2 GetPositionOffsetPostMover(Camera2DMover mover, CameraInfo info, float deltaTime)
    {
        Mixer.Main.ReadSpectrum(_spectrum);
        return Rng.InUnitCircle * shakeIntensity * GetAvarageFrequency(Band, BandWidth) * Gain;
    }

    float GetAvarageFrequency(float ratio, float ratioRange)
    {
        var bins = _spectrum.Length;
        var start = Math.Max(0, (int)(ratio * bins - ratioRange * 0.5f * bins));
        var end = Math.Min((int)(ratioRange * bins + start), bins);
        var sum = 0f;
        foreach (var amplitude in _spectrum.AsSpan(start..end))
            sum += amplitude;
        return sum / (end - start);
    }
}

/// <summary>Rolls the view out and back.</summary>
public sealed class Camera2DPunchRotation : Camera2DPlugin
{
    internal float intensity = 10;
    internal float time = 0.3f;

    float _totalTime;
    float _timeLeft;
    bool _isActive;

    public bool IsShaking() => _isActive;

    /// <summary>During another punch, this lengthens it and replaces its degrees.</summary>
    public void Punch(float intensity)
    {
        this.intensity = intensity;
        _isActive = true;
        _timeLeft = _totalTime = _timeLeft + time;
    }

    public override float GetRotationOffset(Camera2DMover mover, CameraInfo info, float deltaTime)
    {
        _isActive = _timeLeft > 0;
        if (!_isActive)
            return 0;
        _timeLeft = MathF.Max(0, _timeLeft - deltaTime);
        return (1 - MathF.Abs((_timeLeft / _totalTime - 0.5f) * 2)) * intensity;
    }
}
