namespace Touchline.Data;

/// <summary>A record read from JSON. Valid JSON can still be nonsense, and is then treated as unreadable.</summary>
public interface IStoredRecord
{
    bool IsWellFormed();
}
