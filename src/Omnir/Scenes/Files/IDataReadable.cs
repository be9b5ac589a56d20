namespace Omnir;

/// <summary>A record that is written in files in a handier form than member by member.</summary>
public interface IDataReadable
{
    /// <summary>Fills a new record from what the file says.</summary>
    void Read(DataNode node, DataReader reader);
}
