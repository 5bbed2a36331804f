/*
 * Starts the kit's parts in a fixed order, analytics ahead of ads, whose Init may log a next-day
 * return through it.
 */
namespace Quibbo.Game;

/// <summary>Starts the publisher's kit at launch.</summary>
public sealed class TamrikManager : Behaviour
{
    protected override void HandleCreate()
    {
        QuibboEvent.Instance.Init();
        LogTool.Init();
        Tool.Instance.Init();
        MyGameLogic.Init();
        TamrikAnalyticsManager.Instance.Init();
        TamrikAdManager.Instance.Init();
        Owner.KeptAcrossScenes = true;
    }
}
