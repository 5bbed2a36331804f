namespace Quibbo.Engine;

/// <summary>How a change is paced. An ease left unset is <see cref="OutQuad"/>.</summary>
public enum Ease
{
    OutQuad,
    InQuad,
    InOutQuad,
    OutSine,
    InSine,
    InOutSine,
    OutCubic,
    InCubic,
    InOutCubic,
    OutQuart,
    InQuart,
    InOutQuart,
    OutQuint,
    InQuint,
    InOutQuint,
    OutExpo,
    InExpo,
    InOutExpo,
    OutCirc,
    InCirc,
    InOutCirc,
    OutBack,
    InBack,
    InOutBack,
    OutElastic,
    InElastic,
    InOutElastic,
    OutBounce,
    InBounce,
    InOutBounce,
    Linear,

    /// <summary>Holds the old value and jumps at the very end.</summary>
    Step,
}
