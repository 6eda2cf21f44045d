/*
 * Translates between country names and flag numbers by position in one fixed array. GetNational
 * searches the array for a name and GetNameNational reads it back by index, so the two undo each
 * other for names in the table. They treat bad input differently: an unknown name gives -1, while
 * an index outside the table throws. A result of GetNational must therefore be checked before it
 * is passed to GetNameNational.
 */
namespace Touchline.Data;

/// <summary>The country table. A name's position is the number of its flag, so the order must never change.</summary>
public static class NameNational
{
    /// <summary>
    /// Counting starts at 0 with "World Wide", so "Brazil" is 24. A new name belongs at the end,
    /// since an insertion would shift the number of each name after it. The order is not strictly
    /// alphabetical ("Republic of Korea" follows "South Africa"), which rules out a binary search.
    /// Matching is exact in case, accents and spelling: "brazil" gives -1, and "Central African
    /// Republic" (34) and "Central African Rep" (the last entry) are separate numbers.
    /// </summary>
    private static readonly string[] Countries =
    [
        "World Wide", "Afghanistan", "Albania", "Algeria", "Andorra", "Angola", "Antigua and Barbuda", "Argentina",
        "Armenia", "Australia", "Austria", "Azerbaijan", "Bahamas", "Bahrain", "Bangladesh", "Barbados", "Belarus",
        "Belgium", "Belize", "Benin", "Bhutan", "Bolivia", "Bosnia and Herzegovina", "Botswana", "Brazil", "Brunei",
        "Bulgaria", "Burkina Faso", "Burundi", "Côte d'Ivoire", "Cape Verde", "Cambodia", "Cameroon", "Canada",
        "Central African Republic", "Chad", "Chile", "China", "Colombia", "Comoros", "Congo", "Costa Rica", "Croatia",
        "Cuba", "Cyprus", "Czech Republic", "Democratic Republic of the Congo", "Denmark", "Djibouti", "Dominica",
        "Dominican Republic", "Ecuador", "Egypt", "El Salvador", "Equatorial Guinea", "Eritrea", "Estonia", "Eswatini",
        "Ethiopia", "Fiji", "Finland", "France", "Gabon", "Gambia", "Georgia", "Germany", "Ghana", "Greece", "Grenada",
        "Guatemala", "Guinea", "Guinea-Bissau", "Guyana", "Haiti", "Holy See", "Honduras", "Hungary", "Iceland", "India",
        "Indonesia", "Iran", "Iraq", "Ireland", "Israel", "Italy", "Jamaica", "Japan", "Jordan", "Kazakhstan", "Kenya",
        "Kiribati", "Kuwait", "Kyrgyzstan", "Laos", "Latvia", "Lebanon", "Lesotho", "Liberia", "Libya", "Liechtenstein",
        "Lithuania", "Luxembourg", "Madagascar", "Malawi", "Malaysia", "Maldives", "Mali", "Malta", "Marshall Islands",
        "Mauritania", "Mauritius", "Mexico", "Micronesia", "Moldova", "Monaco", "Mongolia", "Montenegro", "Morocco",
        "Mozambique", "Myanmar", "Namibia", "Nauru", "Nepal", "Netherlands", "New Zealand", "Nicaragua", "Niger", "Nigeria",
        "North Korea", "North Macedonia", "Norway", "Oman", "Pakistan", "Palau", "Palestine State", "Panama",
        "Papua New Guinea", "Paraguay", "Peru", "Philippines", "Poland", "Portugal", "Qatar", "Romania", "Russia", "Rwanda",
        "Saint Kitts and Nevis", "Saint Lucia", "Saint Vincent and the Grenadines", "Samoa", "San Marino",
        "Sao Tome and Principe", "Saudi Arabia", "Senegal", "Serbia", "Seychelles", "Sierra Leone", "Singapore", "Slovakia",
        "Slovenia", "Solomon Islands", "Somalia", "South Africa", "Republic of Korea", "South Sudan", "Spain", "Sri Lanka",
        "Sudan", "Suriname", "Sweden", "Switzerland", "Syria", "Tajikistan", "Tanzania", "Thailand", "Timor-Leste", "Togo",
        "Tonga", "Trinidad and Tobago", "Tunisia", "Turkey", "Turkmenistan", "Tuvalu", "Uganda", "Ukraine",
        "United Arab Emirates", "United Kingdom", "USA", "Uruguay", "Uzbekistan", "Vanuatu", "Venezuela", "Vietnam",
        "Yemen", "Zambia", "Zimbabwe", "England", "Curaçao", "Scotland", "Congo Dr", "Kosovo", "Aruba", "Wales",
        "Northern Ireland", "Bermuda", "Montserrat", "New Caledonia", "Central African Rep",
    ];

    /// <returns>The country's index, or -1 for a name that is not in the table.</returns>
    public static int GetNational(string nameNation) => Array.IndexOf(Countries, nameNation);

    /// <summary>
    /// Valid from 0 to the table's length less one; -1 throws IndexOutOfRangeException.
    /// </summary>
    public static string GetNameNational(int index) => Countries[index];
}
