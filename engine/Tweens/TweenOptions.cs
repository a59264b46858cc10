namespace Broodkeeper.Engine;

/// <summary>Settings to chain onto a tween in the frame it is made.</summary>
public static class TweenOptions
{
    extension<T>(T tween)
        where T : Tween
    {
        /// <summary>Out-quad unless told.</summary>
        public T Ease(Ease ease, float overshoot = Easing.DefaultOvershoot)
        {
            (tween.Curve, tween.Overshoot) = (ease, overshoot);
            return tween;
        }

        public T Delay(float seconds)
        {
            tween.DelaySeconds = seconds;
            return tween;
        }

        /// <summary>Out and back is two loops. <see cref="Tween.Forever"/> never ends.</summary>
        public T Loops(int count, LoopMode mode = LoopMode.Restart)
        {
            (tween.LoopCount, tween.Looping) = (count, mode);
            return tween;
        }

        /// <summary>Goes on while the game is paused.</summary>
        public T RealTime(bool isOnRealTime = true)
        {
            tween.IsOnRealTime = isOnRealTime;
            return tween;
        }

        /// <summary>What to kill it by. A node or behaviour also takes the tween with it when destroyed.</summary>
        public T Target(object target)
        {
            tween.Owner = target;
            return tween;
        }

        /// <summary>A second thing to kill it by.</summary>
        public T Id(object id)
        {
            tween.Name = id;
            return tween;
        }

        /// <summary>Runs when the delay ends, before the start values are read.</summary>
        public T OnStart(Action? action)
        {
            tween.Started += action;
            return tween;
        }

        public T OnComplete(Action? action)
        {
            tween.Completed += action;
            return tween;
        }
    }
}
