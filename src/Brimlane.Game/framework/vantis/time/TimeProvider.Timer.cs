public partial class TimeProvider
{
    /// <summary>
    /// OnUpdate follows every step, even while the timer is paused or stopped, and comes after
    /// OnTimeUp in the step that ends it.
    /// </summary>
    public enum TimerEvent { OnStart, OnPause, OnContinue, OnStop, OnUpdate, OnTimeUp }

    public delegate void OnTimerEvent(TimerEvent timerEvent);

    /// <summary>A stopwatch on game time that stops by itself at its target. Times are seconds.</summary>
    public class Timer(string key)
    {
        public readonly string key = key;

        /// <summary>Zero or less never ends.</summary>
        public float targetTime = 15;

        float startTime;
        /// <summary>
        /// Seconds spent paused since the start, which Step takes off the elapsed time.
        /// </summary>
        float pausedTime;

        // The moment from which the pending pause counts; the same as the start when there is none.
        float pauseTime;

        public event OnTimerEvent? onTimerEvent;

        public bool IsRunning { get; private set; }

        /// <summary>The time counted as of the last step.</summary>
        public float CurrentTime { get; private set; } = -1;

        /// <summary>
        /// With a target of 15, 3 seconds give 0.2. It is back at 0 when OnTimeUp is heard, and is
        /// no usable fraction if the target is zero or less.
        /// </summary>
        public float CurrentProgress => CurrentTime / targetTime;

        public void Start(float targetTime)
        {
            // Kept for later starts that name no target.
            this.targetTime = targetTime;
            Start();
        }

        public void Start()
        {
            IsRunning = true;
            Rewind();
            onTimerEvent?.Invoke(TimerEvent.OnStart);
        }

        public void Pause()
        {
            IsRunning = false;
            pauseTime = Clock.Time;
            onTimerEvent?.Invoke(TimerEvent.OnPause);
        }

        public void Continue()
        {
            IsRunning = true;
            // Adds only what Step has not counted yet. Started at 10 and paused at 12, a step at
            // 13 makes pausedTime 1; continuing at 13.5 makes it 1.5, so a step at 14 shows 2.5.
            if (pauseTime != startTime)
            {
                pausedTime += Clock.Time - pauseTime;
            }

            pauseTime = startTime;
            onTimerEvent?.Invoke(TimerEvent.OnContinue);
        }

        public void Toggle()
        {
            if (IsRunning)
            {
                Pause();
            }
            else
            {
                // After Stop this counts from zero again, but reports OnContinue, not OnStart.
                Continue();
            }
        }

        public void Stop() => End(TimerEvent.OnStop);

        internal void Step()
        {
            var now = Clock.Time;
            if (!IsRunning)
            {
                // Grows as fast as the clock, so CurrentTime stands still during a pause.
                pausedTime += now - pauseTime;
                pauseTime = now;
            }

            CurrentTime = now - startTime - pausedTime;
            if (targetTime > 0 && CurrentTime >= targetTime)
            {
                End(TimerEvent.OnTimeUp);
            }

            onTimerEvent?.Invoke(TimerEvent.OnUpdate);
        }

        void End(TimerEvent reason)
        {
            IsRunning = false;
            // Reset before the event, so listeners read a time of 0, and one that calls Start from
            // here leaves the timer running.
            Rewind();
            onTimerEvent?.Invoke(reason);
        }

        void Rewind()
        {
            startTime = pauseTime = Clock.Time;
            CurrentTime = pausedTime = 0;
        }
    }
}
