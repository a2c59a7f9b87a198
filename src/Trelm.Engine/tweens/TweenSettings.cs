namespace Trelm.Engine;

/// <summary>Chained settings of a tween. Make them before it joins a sequence, which notes its length then.</summary>
public static class TweenSettings
{
    extension<T>(T tween) where T : Tween
    {
        /// <summary>The default is linear.</summary>
        public T SetEase(Ease ease)
        {
            tween.Ease = ease;
            return tween;
        }

        public T SetDelay(float seconds)
        {
            tween.Delay = Math.Max(seconds, 0);
            return tween;
        }

        /// <summary>The number of passes in all, or <see cref="Tween.Forever"/>.</summary>
        public T SetLoops(int passes, LoopType type = LoopType.Restart)
        {
            tween.Loops = passes < 0 ? Tween.Forever : Math.Max(passes, 1);
            tween.LoopType = type;
            return tween;
        }

        /// <summary>Plays in real time, whatever <see cref="Time.Scale"/> is.</summary>
        public T SetUnscaled()
        {
            tween.Unscaled = true;
            return tween;
        }

        /// <summary>Ties a sequence or a value tween to a node: it dies with the node and with its KillTweens.</summary>
        public T SetTarget(Node target)
        {
            tween.Target = target;
            return tween;
        }

        public T OnUpdate(Action action)
        {
            tween.Updated += action;
            return tween;
        }

        public T OnComplete(Action action)
        {
            tween.Completed += action;
            return tween;
        }
    }
}
