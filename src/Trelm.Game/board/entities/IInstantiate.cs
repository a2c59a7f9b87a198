namespace Zeltar;

/// <summary>Something numbered and coloured that a check point can hold: a vehicle or a passenger.</summary>
public interface IInstantiate
{
    int ID { get; set; }

    /// <summary>The colour number.</summary>
    int Type { get; set; }

    bool IsInstantiate { get; set; }

    void Init(int id, int type);

    /// <summary>A check point has taken it.</summary>
    void Instantiate();

    /// <summary>Its check point has let it go.</summary>
    void Dispose();
}
