using SQLite;

namespace Touchline.Data;

/// <summary>One owned card.</summary>
public sealed record Footballer
{
    [PrimaryKey]
    public int ID { get; set; }

    /// <summary>For a copy, the catalogue card that was copied.</summary>
    public int IDORIGIN { get; set; }
}
