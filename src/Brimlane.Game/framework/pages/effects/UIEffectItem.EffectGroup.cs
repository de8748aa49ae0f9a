public partial class UIEffectItem
{
    /// <summary>The tweeners of one group number. The group is over when its longest tweener is.</summary>
    public class EffectGroup
    {
        public readonly int groupId;
        public bool isStepFinishedReset;

        readonly List<UITweener> tweeners;
        /// <summary>
        /// Runs parallel to tweeners: stepEnds[i] reports the end of tweeners[i], which is how
        /// EndStep knows its index.
        /// </summary>
        readonly TweenCallback[] stepEnds;
        readonly TweenCallback groupEnd;
        UITweener? tweenerMax;
        Action? stepStart;
        Action? stepFinished;
        Action? finished;

        public EffectGroup(int id, UITweener[] twnrs)
        {
            groupId = id;
            // The members are picked once, here. A tweener whose tweenGroup changes later stays in
            // the group it was built into.
            tweeners = [.. twnrs.Where(tweener => tweener.tweenGroup == id).Distinct()];
            stepEnds = [.. tweeners.Select((_, index) => new TweenCallback(() => EndStep(index), OneShot: true))];
            groupEnd = new(EndGroup, OneShot: true);
        }

        /// <summary>Stays set for a group that is empty or loops, since no finish will come, until it is stopped.</summary>
        public bool IsPlaying { get; private set; }

        public void Finished(Action? action) => finished = action;

        public void StepStart(Action? action) => stepStart = action;

        public void StepFinished(Action? action) => stepFinished = action;

        /// <summary>
        /// The callbacks are attached by Check before any tweener starts, and the first step is
        /// announced before it moves.
        /// </summary>
        public void Play(bool direction)
        {
            IsPlaying = true;
            Check();
            if (tweeners.Count > 0)
            {
                stepStart?.Invoke();
            }

            foreach (var tweener in tweeners)
            {
                tweener.Play(direction);
            }

            // With no longest tweener, or a looping one, EndGroup cannot be counted on, so the
            // finished action runs at once and a chain built with PlayThen still goes on.
            if (tweenerMax is not { style: UITweener.Style.Once })
            {
                finished?.Invoke();
            }
        }

        /// <summary>Sets the ends of the group's first tweener, a fill. Plays nothing.</summary>
        public void PlayProgress(bool direction, float from, float to)
        {
            // Does nothing when the group is empty or its first tweener is of another type.
            if (tweeners is [TweenProgress progress, ..])
            {
                (progress.from, progress.to) = (from, to);
            }
        }

        public void Reset() => tweeners.ForEach(tweener => tweener.ResetToBeginning());

        /// <summary>
        /// Does not run the finished action, so a chain waiting on this group does not go on.
        /// </summary>
        public void Stop()
        {
            IsPlaying = false;
            Reset();
            tweeners.ForEach(tweener => tweener.Enabled = false);
        }

        void Check()
        {
            // The longest tweener may differ from the last play's. Left on the old one, groupEnd
            // could end the group before its time.
            tweenerMax?.onFinished.Remove(groupEnd);
            float longest = 0;
            for (var i = 0; i < tweeners.Count; i++)
            {
                var tweener = tweeners[i];
                tweener.AddOnFinished(stepEnds[i]);
                tweener.Enabled = false;
                // Delay counts too: 0.2 + 0.5 beats 0 + 0.6. On a tie the earlier tweener stays,
                // and a tweener of zero length is never chosen.
                if (tweener.delay + tweener.duration > longest)
                {
                    longest = tweener.delay + tweener.duration;
                    tweenerMax = tweener;
                }
            }

            tweenerMax?.AddOnFinished(groupEnd);
        }

        void EndStep(int index)
        {
            // The reset comes before the callbacks, so they see this tweener back at its start.
            if (isStepFinishedReset)
            {
                tweeners[index].ResetToBeginning();
            }

            if (index > 0 && index < tweeners.Count - 1)
            {
                stepStart?.Invoke();
            }

            stepFinished?.Invoke();
        }

        void EndGroup()
        {
            // Cleared before the finished action runs, so an action that plays the group again
            // leaves IsPlaying set.
            IsPlaying = false;
            finished?.Invoke();
            if (isStepFinishedReset)
            {
                tweenerMax?.ResetToBeginning();
            }
        }
    }
}
