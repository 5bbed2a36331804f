namespace Quibbo.Game;

/// <summary>Shows the frame rate at the top of the screen.</summary>
public sealed class FpsManager : TamrikSingleComponent<FpsManager>
{
    const float Side = 200;
    const float FontSize = 40;

    internal float fpsMeasuringDelta = 2;

    float timePassed;
    int m_FrameCount;
    string _label = "FPS: 0";

    public float m_FPS { get; private set; }

    /// <summary>Does nothing: reaching the instance to call it is what shows the counter.</summary>
    public void Init() { }

    protected override void HandleFrame()
    {
        m_FrameCount++;
        timePassed += Clock.Delta;
        if (timePassed > fpsMeasuringDelta)
        {
            m_FPS = m_FrameCount / timePassed;
            (m_FrameCount, timePassed, _label) = (0, 0, $"FPS: {m_FPS}");
        }
        var area = new Rect(Display.Width / 2f - FontSize, Display.Height - Side, Side, Side);
        ScreenLabels.Show(_label, area, FontSize, new Color(1, 0.5f, 0), Anchor.TopLeft);
    }
}
