namespace Zeltar;

/// <summary>A table that only logs the lines below its header.</summary>
public class SystemData : DataBase
{
    public override bool Awake(string[] csvData)
    {
        try
        {
            foreach (var line in csvData.Skip(1).Where(line => line.Length > 0))
                Log.Info(line.Replace("\r", ""));
            return true;
        }
        catch (Exception error)
        {
            Log.Info($"{this} ==> {error}");
            return false;
        }
    }
}
