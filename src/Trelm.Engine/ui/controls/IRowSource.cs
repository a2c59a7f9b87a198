namespace Trelm.Engine;

/// <summary>Lends a <see cref="LoopingList"/> its rows and fills them.</summary>
public interface IRowSource
{
    RectNode GetObject();

    void ReturnObject(RectNode row);

    void ProvideData(RectNode row, int index);
}
