namespace Quibbo.Game;

/// <summary>Covers the screen before a scene is left; the next scene's starts covered and opens.</summary>
public class CameraShaderTransition : CameraShader
{
    const int AssumedFrameRate = 30;

    static readonly Global<bool> _doInTransition = new();

    /// <summary>From 0, clear, to 1, covered.</summary>
    public float ratio;

    /// <summary>The seconds that a whole change takes.</summary>
    internal float speed = 0.5f;

    /// <summary>Runs only while something is covered, so that a clear screen costs nothing.</summary>
    internal Camera targetCamera = null!;

    int _changes;

    /// <summary>Makes the next transition that starts begin covered.</summary>
    public static bool DO_IN_TRANSITION
    {
        get => _doInTransition.Value;
        set => _doInTransition.Value = value;
    }

    public void Show(Action? callback) => StartRoutine(ChangeRatio(1, callback));

    public void Hide(Action? callback) => StartRoutine(ChangeRatio(0, callback));

    public void EvaluateStartTransition()
    {
        SetRatio(DO_IN_TRANSITION ? 1 : 0);
        DO_IN_TRANSITION = false;
        Hide(null);
    }

    public void UpdateCameraToRatio(float ratio) => targetCamera.Enabled = ratio > 0;

    // A scene is drawn once before it starts, and must not flash through.
    protected override void HandleCreate() => SetRatio(DO_IN_TRANSITION ? 1 : 0);

    protected override void HandleStart()
    {
        // A loader that ran before this is covering the screen already, and its flag is meant for the next scene.
        if (_changes == 0)
            EvaluateStartTransition();
    }

    protected override void UpdateShaderParams() => material.Set("ratio", ratio);

    /// <summary>Counts frames, not time. Only the newest change moves the ratio, but each one calls back.</summary>
    IEnumerator<Wait> ChangeRatio(float newRatio, Action? callback)
    {
        var change = ++_changes;
        var frameRate = QualityManager.TargetFrameRate > 0 ? QualityManager.TargetFrameRate : AssumedFrameRate;
        var frames = MathF.Abs(ratio - newRatio) * speed * frameRate;
        for (var frame = 0; frame < frames; frame++)
        {
            if (change == _changes)
                SetRatio(Maths.Lerp(ratio, newRatio, frame / frames));
            yield return Wait.Frame;
        }
        if (change == _changes)
            SetRatio(newRatio);
        callback?.Invoke();
    }

    void SetRatio(float value) => UpdateCameraToRatio(ratio = value);
}
