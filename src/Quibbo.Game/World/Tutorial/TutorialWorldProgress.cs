namespace Quibbo.Game;

/// <summary>A line with a dot for each step of the tutorial.</summary>
public sealed class TutorialWorldProgress : Behaviour
{
    internal Image _progressFillLine = null!;

    /// <summary>At least two.</summary>
    internal ProgressStepGfx[] _dotsArr = [];

    float _currentIndex;

    public float GetProgress() => _currentIndex / (_dotsArr.Length - 1);

    public void NextStep(int index)
    {
        if (index >= _dotsArr.Length)
            return;
        _currentIndex = index;
        _dotsArr[index].Passed();
        _progressFillLine.Fill = GetProgress();
    }
}
