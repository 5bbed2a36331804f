/*
 * Builds the Pig, whose whole fight is one charge: brace, rush, rest. BuildPig fits the rig and
 * plates, and its local Charge makes the clips, with only the warning and the rest changing
 * between stages.
 */
using static Quibbo.Content.Moves;

namespace Quibbo.Content;

public static partial class Bosses
{
    /// <summary>A cook in his own kitchenware, with one slow charge and a long breather.</summary>
    static void BuildPig(AIBossTutorial pig)
    {
        var physique = BossKind.Pig.Physique with
        {
            Radius = 1.6f,
            Stance = 1.96f,
            Hips = [-0.64f, 0.64f],
            Friction = 1.1f,
            BarHeight = 3,
        };
        var rig = new BossRig(pig, BossKind.Pig, physique);
        var looks = rig.Looks;
        (pig._level, looks.PushForce.multiplier) = (null, 0.8f);
        var tail = looks.Piece("tail", -1.504f, -0.224f);
        looks.Body();
        looks.Eyes(new(0.032f, 0.544f), new(0.704f, 0.544f), 1.28f);
        rig.Plate("pillow", 0.2f, -1.3f, breaks: 3);
        rig.Plate("lid", -1.2f, -0.4f, breaks: 2);
        rig.Plate("bucket", -0.25f, 1.8f, breaks: 1);
        var spoon = looks.Piece("arm", 1.632f, -0.544f);

        // The warning sets the length of both the brace and the spoon's swing, so that they end
        // together.
        Clip[] Charge(float warning, Clip after) =>
            [
                rig.Brace(warning).Turn(spoon, Swing(0, warning, 16, 4, middle: 30)),
                rig.Rush(pig.Charge, glide: 0.5f).Turn(spoon, (0, 40), (0.2f, -75, Ease.OutBack), (1, 0)),
                after,
            ];

        // Cracked is the most pressing stage, with 1 s of warning and 0.7 s of rest against 1.3 s
        // and 2.6 s when bare.
        rig.Fights(
            rig.Idle(1.8f).Turn(tail, Swing(0, 1.8f, 18, 3)).Turn(spoon, Swing(0, 1.8f, 8)),
            armoured: [Charge(1.3f, rig.Recover(1.2f))],
            cracked: [Charge(1, rig.Recover(0.7f))],
            bare: [Charge(1.3f, rig.Winded(2.6f))]
        );
    }
}
