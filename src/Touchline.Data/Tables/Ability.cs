/*
 * Maps one row of whole-number ratings to an object that SQLite can create empty and then fill
 * through its setters. It has no logic of its own, and nothing here limits the values.
 */
using SQLite;

namespace Touchline.Data;

/// <summary>A card's abilities, under the card's id.</summary>
public sealed record Ability
{
    /// <summary>
    /// Not generated on insert, so whoever adds a row must give it the card's id; a card can have
    /// only one row.
    /// </summary>
    [PrimaryKey]
    public int ID { get; set; }

    /// <summary>
    /// The property names double as column names, so renaming one breaks its link with the existing
    /// table.
    /// </summary>
    public int ATTACKING { get; set; }
    public int TECHNICAL { get; set; }
    public int CREATIVITY { get; set; }
    public int DEFENDING { get; set; }
    public int STAMINA { get; set; }
    public int OFFENSIVEAWARENESS { get; set; }
    public int FINISHING { get; set; }
    public int KICKINGPOWER { get; set; }
    public int BALLCONTROL { get; set; }
    public int DRIBBLING { get; set; }
    public int TIGHTPOSSESSION { get; set; }
    public int BALANCE { get; set; }
    public int HEADING { get; set; }
    public int JUMPING { get; set; }
    public int DEFENSIVEAWARENESS { get; set; }
    public int TACKLING { get; set; }
    public int DEFENSIVEENGAGEMENT { get; set; }
    public int AGGRESSION { get; set; }
    public int LOWPASS { get; set; }
    public int LOFTEDPASS { get; set; }
    public int SETPIECETAKING { get; set; }
    public int CURL { get; set; }
    public int SPEED { get; set; }
    public int ACCELERATION { get; set; }
    public int PHYSICALCONTACT { get; set; }
    public int STAMINATRAIN { get; set; }
    public int GKAWARENESS { get; set; }
    public int GKCATCHING { get; set; }
    public int GKPARRYING { get; set; }
    public int GKAERIAL { get; set; }
    public int GKANTICIPATION { get; set; }
    public int GOALKEEPER { get; set; }
}
