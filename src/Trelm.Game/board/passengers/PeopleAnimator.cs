/*
 * Init binds a passenger's animator, Play fades it between poses, and Dispose lets it go, so a
 * pose change needs Init first.
 */
namespace Zeltar;

/// <summary>Plays a passenger's poses, each only when it differs from the last.</summary>
public sealed class PeopleAnimator
{
    private People? self;
    private Animator? anim;

    public E_PeopleState state { get; private set; }

    public void Init(People self) => (this.self, anim) = (self, self.Node.GetInChildren<Animator>());

    /// <summary>
    /// Leaves state as it was, so after the next Init, Play still compares with the old pose.
    /// </summary>
    public void Dispose() => (self, anim) = (null, null);

    /// <param name="crossfade">Seconds.</param>
    public void Play(E_PeopleState state, float crossfade = 0)
    {
        // A new instance holds Idle, the enum's zero value, so a first Play(Idle) ends here.
        if (state == this.state)
            return;
        try
        {
            anim!.CrossFade(ConstData.AnimHash[state], crossfade);
            // Set only after CrossFade returns, so a pose that threw is tried again on the next
            // call.
            this.state = state;
        }
        catch (Exception error)
        {
            Log.Error(
                $"播放动画失败！[target -> {self?.Node.Name} : {state} \n 请确认是否在 ConstData.AnimHash 中添加 {state} 动画哈希值！\n {error}");
            throw;
        }
    }
}
