/*
 * Reads a text resource, hands its lines to the subclass's Awake, and turns any exception into a
 * logged warning and false.
 */
namespace Zeltar;

/// <summary>A table read from a text resource of comma-separated lines.</summary>
public abstract class DataBase
{
    public virtual bool Init(string csvName)
    {
        try
        {
            var text = Resources.Load<string>("Data/" + csvName) ?? throw new AssetException(csvName, "not found");
            // Splitting on '\n' leaves a '\r' on Windows line ends.
            return Awake(text.Split('\n'));
        }
        catch (Exception error)
        {
            Log.Warning($"{csvName}数据初始化错误！\n错误运行数据{error.Message}");
            return false;
        }
    }

    public abstract bool Awake(string[] csvData);
}
