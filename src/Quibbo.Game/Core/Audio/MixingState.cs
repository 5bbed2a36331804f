namespace Quibbo.Game;

/// <summary>A set of volumes for the mixer, each with the way to get there.</summary>
public sealed class MixingState : DataAsset
{
    public Entry[] stateValues = [];

    public sealed class Entry
    {
        public string exposedParameter = "";
        public float volume;
        public float time;
        public Ease ease = Ease.InOutQuad;
    }
}
