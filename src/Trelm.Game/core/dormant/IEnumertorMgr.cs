namespace Zeltar;

/// <summary>Hosts routines for code that is not a component.</summary>
public sealed class IEnumertorMgr : MonoSingleton<IEnumertorMgr>
{
    /// <summary>Lets the routine run on unawaited, reporting its failure, and returns it as its handle.</summary>
    public Task? StartIEnumertorMethod(Task? routine)
    {
        routine?.Forget();
        return routine;
    }
}
