namespace Zeltar;

/// <summary>Something that reacts when a blocked vehicle bumps into it.</summary>
public interface IBeCrash
{
    void BeCrash();
}
