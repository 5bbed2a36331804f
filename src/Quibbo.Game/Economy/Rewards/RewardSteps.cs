namespace Quibbo.Game;

/// <summary>How screens fill a sequence with the steps that present rewards.</summary>
public static class RewardSteps
{
    extension(Sequence sequence)
    {
        /// <summary>Adds nothing for a reward that has no step.</summary>
        public RewardAnimation? AddStep(Reward reward, SceneObject container, int multiplier = 1)
        {
            if (reward.gainAnimation?.Copy(container) is not { } step)
                return null;
            step.SetReward(reward, multiplier);
            sequence.AddItem(step);
            return step;
        }

        /// <summary>Adds a step for each reward, and starts.</summary>
        public void Present(List<Reward> rewards, SceneObject container, int multiplier = 1)
        {
            foreach (var reward in rewards)
                sequence.AddStep(reward, container, multiplier);
            sequence.NextItem();
        }

        /// <summary>The same at one step a frame, which spares the frame in which a screen opens.</summary>
        public IEnumerator<Wait> PresentGradually(List<Reward> rewards, SceneObject container)
        {
            foreach (var reward in rewards)
            {
                yield return Wait.Frame;
                sequence.AddStep(reward, container);
            }
            yield return Wait.Frame;
            sequence.NextItem();
        }
    }
}
