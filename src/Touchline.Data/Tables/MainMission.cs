using SQLite;

namespace Touchline.Data;

/// <summary>A draft quest. Its four condition texts are parallel lists.</summary>
[Table("MAINMISSION")]
public sealed record MainMission
{
    [PrimaryKey]
    public int ID { get; set; }

    /// <summary>The quest pack that it belongs to.</summary>
    public int TYPEMISSION { get; set; }

    public string NAMEMISSION { get; set; } = "";
    public int VALUEMISSION { get; set; }
    public int AMOUNTMISSION { get; set; }
    public string NAMECONDITION { get; set; } = "";
    public string TYPECONDITION { get; set; } = "";
    public string VALUECONDITION { get; set; } = "";
    public string AMOUNTCONDITION { get; set; } = "";
    public int COIN { get; set; }
    public int STATUS { get; set; }
    public int CLAIM { get; set; }

    [Ignore]
    public MissionState State => MissionStates.Of(STATUS, CLAIM);
}
