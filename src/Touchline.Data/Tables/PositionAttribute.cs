/*
 * Maps two parallel groups of thirteen columns, one rating and one suffixed value for each role.
 * Nothing in the type ties the groups together, so a role that is added or renamed has to change
 * in both.
 */
using System.Diagnostics.CodeAnalysis;
using SQLite;

namespace Touchline.Data;

/// <summary>A card's rating in each role and, with the suffix S, how much at home it is there.</summary>
[SuppressMessage("Naming", "CA1711", Justification = "The record is named after its table.")]
public sealed record PositionAttribute
{
    [PrimaryKey]
    public int ID { get; set; }

    public int GK { get; set; }
    public int LB { get; set; }
    public int RB { get; set; }
    public int CB { get; set; }
    public int DMF { get; set; }
    public int LMF { get; set; }
    public int RMF { get; set; }
    public int CMF { get; set; }
    public int AMF { get; set; }
    public int LWF { get; set; }
    public int RWF { get; set; }
    /// <summary>
    /// A role of its own and not a suffixed column; its suffixed partner is SSS.
    /// </summary>
    public int SS { get; set; }
    public int CF { get; set; }
    /// <summary>
    /// From here the roles repeat in the same order, so LB pairs with LBS.
    /// </summary>
    public int GKS { get; set; }
    public int LBS { get; set; }
    public int RBS { get; set; }
    public int CBS { get; set; }
    public int DMFS { get; set; }
    public int LMFS { get; set; }
    public int RMFS { get; set; }
    public int CMFS { get; set; }
    public int AMFS { get; set; }
    public int LWFS { get; set; }
    public int RWFS { get; set; }
    public int SSS { get; set; }
    public int CFS { get; set; }
}
