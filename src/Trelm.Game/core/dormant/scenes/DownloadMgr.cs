/*
 * Loads a scene with activation blocked, reports progress if anyone has subscribed, then waits for
 * LockLoad before letting the scene activate. After that it deactivates root nodes tagged PlayHide
 * and runs the caller's callback. LoadScene clears LockLoad before it returns, so a value set
 * earlier is lost.
 */
namespace Zeltar;

/// <summary>Loads a scene with a notice for each percent, and holds it back until <see cref="LockLoad"/> is set.</summary>
public sealed class DownloadMgr : MonoSingleton<DownloadMgr>
{
    private const float LoadedButHeld = 0.9f;

    public delegate void DelegateProgress(int pregress);

    public delegate void LoadCallBack(params object?[] args);

    public event DelegateProgress? UpdateProgressEvent;

    /// <summary>Cleared by each load; the scene becomes active once someone sets it.</summary>
    public bool LockLoad { get; set; }

    public string GetSceneName => Scenes.ActiveName;

    public void LoadScene(string name, LoadCallBack? loadHandler, params object?[] args) =>
        LoadSceneBundle(name, loadHandler, args).Forget();

    private async Task LoadSceneBundle(string name, LoadCallBack? loadHandle, object?[] args)
    {
        var load = Scenes.LoadAsync(GameScenes.AddressOf(name));
        load.AllowActivation = LockLoad = false;
        if (UpdateProgressEvent is not null)
            await ReportProgress(load);

        // A faulted load ends the wait too, so that awaiting its completion below throws and the
        // callback is skipped.
        await Wait.Until(() => LockLoad || load.Completion.IsFaulted);
        load.AllowActivation = true;
        await load.Completion;

        foreach (var root in World.Roots.Where(root => root.Tag == "PlayHide").ToArray())
            root.SetActive(false);
        loadHandle?.Invoke(args);
    }

    private async Task ReportProgress(SceneLoad load)
    {
        for (var shown = 0; shown < 100 && !load.Completion.IsFaulted;)
        {
            // At most one percent per frame: at progress 0.5 the count stops at 50, while from 0.9
            // it runs on to 100.
            if (load.Progress >= LoadedButHeld || shown < (int)(load.Progress * 100))
                UpdateProgressEvent?.Invoke(++shown);
            await Wait.NextFrame();
        }
    }
}
