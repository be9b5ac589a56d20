using System.Diagnostics.CodeAnalysis;

namespace Omnir;

/// <summary>Plays, stops and moves a tween. A killed one, and one inside a sequence, ignores all of it.</summary>
public static class TweenControl
{
    /// <summary>Whether there is a tween and it has not been killed.</summary>
    public static bool IsActive([NotNullWhen(true)] this Tween? tween) => tween is { IsKilled: false };

    public static bool IsPlaying(this Tween? tween) => tween is { IsRunning: true };

    public static Tween Play(this Tween tween)
    {
        if (IsFree(tween) && !tween.IsRunning && (tween.IsBackwards ? tween.HasStarted : !tween.IsComplete))
        {
            tween.IsRunning = true;
            tween.Raise(tween.HasStarted ? tween.Played : null);
        }
        return tween;
    }

    public static Tween Pause(this Tween tween)
    {
        if (IsFree(tween) && tween.IsRunning)
        {
            tween.IsRunning = false;
            tween.Raise(tween.Paused);
        }
        return tween;
    }

    public static Tween TogglePause(this Tween tween) => tween.IsRunning ? tween.Pause() : tween.Play();

    public static Tween PlayForward(this Tween tween) => PlayIn(tween, backwards: false);

    public static Tween PlayBackwards(this Tween tween) => PlayIn(tween, backwards: true);

    /// <summary>Goes on in the other direction.</summary>
    public static Tween Flip(this Tween tween) => PlayIn(tween, !tween.IsBackwards);

    /// <summary>Jumps back to the start and pauses there.</summary>
    public static Tween Rewind(this Tween tween)
    {
        if (IsFree(tween))
        {
            (tween.IsRunning, tween.DelayPassed) = (false, 0);
            if (tween.HasStarted)
            {
                tween.Seek(0, isRewinding: true, withCallbacks: false);
                (tween as Sequence)?.ForgetCues();
                tween.Raise(tween.Rewound);
            }
        }
        return tween;
    }

    public static Tween Restart(this Tween tween) => tween.Rewind().PlayForward();

    /// <summary>Jumps to a position, in seconds over all loops, without calling the callbacks on the way.</summary>
    public static Tween Goto(this Tween tween, float position, bool andPlay = false)
    {
        if (IsFree(tween))
        {
            (tween.IsRunning, tween.DelayPassed) = (andPlay, tween.Delay);
            tween.Seek(position, isRewinding: false, withCallbacks: false);
        }
        return tween;
    }

    /// <summary>
    /// Jumps to the end, calling the callbacks. A tween that loops for ever has none, and is left alone.
    /// </summary>
    public static void Complete(this Tween tween)
    {
        if (IsFree(tween) && tween.Loops > 0 && !tween.IsComplete)
        {
            tween.Seek(tween.TotalDuration, isRewinding: false, withCallbacks: true);
            tween.EndIfFinished();
        }
    }

    /// <summary>Ends the tween for good, where it stands or at its end.</summary>
    public static void Kill(this Tween? tween, bool complete = false)
    {
        if (IsFree(tween))
        {
            if (complete)
            {
                tween.Complete();
            }
            tween.End(announce: true);
        }
    }

    /// <summary>For a routine to yield: waits until the tween has played to its end or been killed.</summary>
    public static WaitInstruction WaitForCompletion(this Tween tween) =>
        new WaitUntil(() => tween.IsComplete || tween.IsKilled);

    private static bool IsFree([NotNullWhen(true)] Tween? tween) => tween is { IsKilled: false, Parent: null };

    private static Tween PlayIn(Tween tween, bool backwards)
    {
        if (IsFree(tween))
        {
            tween.IsBackwards = backwards;
        }
        return tween.Play();
    }
}
