/*
 * Holds the flag designs as plain text, one country to a line, for FlagArt to split and paint. A
 * line is a name, a colon and a space, then marks parted by single spaces, with commas between the
 * numbers of a mark. Positions are in the 60 by 40 box, with x from the hoist and y from the top.
 * FlagArt does not read the names, so what ties a design to its country is its place in the list,
 * counted from 0 for World Wide.
 */
namespace Touchline.Art;

/// <summary>
/// Every flag, in the order of the country table, as marks painted one over another. A mark is a letter, its colours
/// and its numbers: h and v stripes; r rectangle; p polygon; l line; t hoist triangle; + cross, n Nordic cross,
/// x saltire, / band; d disc, o ring, s star, * sun, c circle of stars, m crescent, a eagle, k crown, e shield;
/// u an ensign with the Union flag at the given scale.
/// </summary>
internal static class FlagTable
{
    /// <summary>
    /// Adding, removing or moving a line shifts the index of the lines below it, so the order must
    /// change together with the country table. That is why a design may stand twice under two
    /// names, as for Congo Dr. Stripes share the box equally: Botswana's ten letters are 4 high
    /// each, which puts black from 16 to 24 between two white stripes of 4. Later marks cover
    /// earlier ones: Guyana's triangles reach 60, 55, 30 and 26, and each leaves a border of the
    /// one before. Blank lines and doubled spaces would break the parsing.
    /// </summary>
    public const string Countries = """
        World Wide: hL oW,30,20,13 lW,17,20,43,20,2 lW,30,7,30,33,2 oW,30,20,6
        Afghanistan: vKRG oW,30,20,6
        Albania: hR aK,30,20,12
        Algeria: vDW mR,31,20,10
        Andorra: vBYR eA,30,20,6
        Angola: hRK oY,30,21,7 sY,29,18,4
        Antigua and Barbuda: hKKBWW *Y,30,16,9 rB,0,16,60,8 rW,0,24,60,16 pR,0,0,30,40,0,40 pR,60,0,30,40,60,40
        Argentina: hLWL *A,30,20,5
        Armenia: hRBO
        Australia: uN,.5 *W,15,30,5 cW,45,20,10,4
        Austria: hRWR
        Azerbaijan: hTRG mW,30,20,6
        Bahamas: hTYT tK,24
        Bahrain: hR pW,0,0,14,0,22,4,14,8,22,12,14,16,22,20,14,24,22,28,14,32,22,36,14,40,0,40
        Bangladesh: hD dR,27,20,12
        Barbados: vNYN kK,30,17,6 lK,30,20,30,30,2
        Belarus: hRRG rW,0,0,7,40 lR,3.5,0,3.5,40,2
        Belgium: vKYR
        Belize: hRBBBBBBR dW,30,20,11 oG,30,20,8
        Benin: hYR rG,0,0,24,40
        Bhutan: hO pY,0,0,60,0,0,40 lW,18,28,42,12,6 dW,43,12,4
        Bolivia: hRYG
        Bosnia and Herzegovina: hB pY,16,0,46,0,46,40 sW,14,6,3 sW,21,15,3 sW,28,24,3 sW,35,33,3
        Botswana: hLLLWKKWLLL
        Brazil: hG pY,5,20,30,4,55,20,30,36 dN,30,20,9 lW,22,18,38,22,1.5
        Brunei: hY lW,0,8,60,25,8 lK,0,16,60,33,7 oR,30,20,7
        Bulgaria: hWGR
        Burkina Faso: hRG sY,30,20,7
        Burundi: hR tG,30 pG,60,0,30,20,60,40 xW,6 dW,30,20,11 cR,30,20,5,3
        Côte d'Ivoire: vOWG
        Cape Verde: hBBBBBBWRWBBB cY,22,25,10,10
        Cambodia: hBRRB kW,30,19,8
        Cameroon: vGRY sY,30,20,6
        Canada: vRWWR pR,30,7,33,13,36,12,35,19,40,17,39,24,31,27,31,33,29,33,29,27,21,24,20,17,25,19,24,12,27,13
        Central African Republic: hBWGY rR,25,0,10,40 sY,10,5,4
        Chad: vNYR
        Chile: hWR rB,0,0,20,20 sW,10,10,6
        China: hR sY,11,11,7 sY,21,4,2 sY,25,9,2 sY,25,15,2 sY,21,20,2
        Colombia: hYYBR
        Comoros: hYWRB tG,28 mW,10,20,7
        Congo: hR pG,0,0,60,0,0,40 /Y,13
        Costa Rica: hBWRRWB
        Croatia: hRWB eW,30,20,9 rR,23,12,4.5,5 rR,32,12,4.5,5 rR,27.5,17,4.5,5 rR,23,22,4.5,4 rR,32,22,4.5,4
        Cuba: hBWBWB tR,28 sW,10,20,6
        Cyprus: hW pO,17,19,28,14,44,9,37,17,38,21,27,25,20,23 lG,21,29,30,32,2 lG,39,29,30,32,2
        Czech Republic: hWR tB,30
        Democratic Republic of the Congo: hL /Y,14 /R,10 sY,11,10,7
        Denmark: hR nW,6
        Djibouti: hLG tW,28 sR,10,20,5
        Dominica: hD +Y,9 +K,5 +W,2 dR,30,20,9
        Dominican Republic: hBR rR,30,0,30,20 rB,30,20,30,20 +W,8 eG,30,20,3
        Ecuador: hYYBR eA,30,20,6
        Egypt: hRWK aA,30,20,6
        El Salvador: hBWB oA,30,20,4
        Equatorial Guinea: hGWR tB,15 eS,30,20,4
        Eritrea: hGL pR,0,0,60,20,0,40 oY,15,20,6
        Estonia: hBKW
        Eswatini: hBBYRRRRRRYBB lW,19,20,41,20,9 lK,19,20,28,20,9
        Ethiopia: hGYR dB,30,20,10 sY,30,20,8
        Fiji: uL,.5 eW,45,21,8 lR,45,15,45,28,2 lR,39,20,51,20,2
        Finland: hW nB,10
        France: vNWR
        Gabon: hGYB
        Gambia: hRRRRWBBBWGGGG
        Georgia: hW +R,7 *R,13,8,4 *R,47,8,4 *R,13,32,4 *R,47,32,4
        Germany: hKRY
        Ghana: hRYG sK,30,20.5,7
        Greece: hBWBWBWBWB rB,0,0,22,22 lW,11,0,11,20,4.4 lW,0,11,20,11,4.4
        Grenada: hR rY,6,6,48,28 pG,6,6,30,20,6,34 pG,54,6,30,20,54,34 dR,30,20,6 sY,30,20,5
        Guatemala: vLWL oG,30,20,5
        Guinea: vRYG
        Guinea-Bissau: hYG rR,0,0,20,40 sK,10,20,6
        Guyana: hG tW,60 tY,55 tK,30 tR,26
        Haiti: hBR rW,23,15,14,10 sG,30,20,4
        Holy See: vYW lA,39,13,51,28,2 lS,51,13,39,28,2 kA,45,10,4
        Honduras: hTWT sT,30,20,2.5 sT,22,17,2.5 sT,22,23,2.5 sT,38,17,2.5 sT,38,23,2.5
        Hungary: hRWG
        Iceland: hB nW,10 nR,5
        India: hOWG *N,30,20,6
        Indonesia: hRW
        Iran: hGWR oR,30,20,4
        Iraq: hRWK lG,21,20,39,20,4
        Ireland: vGWO
        Israel: hWBWWWWWWBW pB,30,11,38,25,22,25 pB,30,29,38,15,22,15 dW,30,20,3.5
        Italy: vGWR
        Jamaica: hG tK,30 pK,60,0,30,20,60,40 xY,7
        Japan: hW dR,30,20,12
        Jordan: hKWG tR,30 *W,10,20,4
        Kazakhstan: hT *Y,32,17,9 lY,22,29,42,29,3 lY,5,3,5,37,3
        Kenya: hKKKKWRRRRWGGGG lW,30,12,30,28,11 lR,30,12,30,28,8 dW,30,20,2
        Kiribati: hR *Y,30,21,10 aY,30,7,5 rB,0,22,60,18 lW,0,26,60,26,2 lW,0,32,60,32,2
        Kuwait: hGWR pK,0,0,15,13,15,27,0,40
        Kyrgyzstan: hR *Y,30,20,13 oR,30,20,6
        Laos: hRBBR dW,30,20,8
        Latvia: hMMWMM
        Lebanon: hRWWR pG,30,10,40,26,32,26,32,30,28,30,28,26,20,26
        Lesotho: hBBBWWWWGGG pK,30,13,37,26,23,26
        Liberia: hRWRWRWRWRWR rN,0,0,20,18 sW,10,9,6
        Libya: hRKKG mW,30,20,7
        Liechtenstein: hNR kY,13,10,5
        Lithuania: hYGR
        Luxembourg: hRWL
        Madagascar: hRG rW,0,0,20,40
        Malawi: hKRG *R,30,9,6 rR,0,13,60,4
        Malaysia: hRWRWRWRWRWRWRW rN,0,0,30,23 mY,15,11,9
        Maldives: hR rD,9,9,42,22 mW,31,20,7
        Mali: vGYR
        Malta: vWR *S,9,8,5
        Marshall Islands: hN pO,0,38,60,2,60,9 pW,0,39,60,9,60,16 *W,13,12,9
        Mauritania: hRGGGR dY,30,20,9 dG,30,16,10 sY,30,15,4
        Mauritius: hRNYG
        Mexico: vDWR aA,30,20,6
        Micronesia: hL cW,30,20,10,4 sW,30,10,4 sW,30,30,4 sW,20,20,4 sW,40,20,4
        Moldova: vBYR aA,30,20,7
        Monaco: hRW
        Mongolia: vRBR lY,10,16,10,31,7 dY,10,8,3
        Montenegro: hA rR,2,2,56,36 aA,30,20,11
        Morocco: hR sD,30,21,11 sR,30,21,5
        Mozambique: hGGGWKKKWYYY tR,26 sY,9,20,6
        Myanmar: hYGR sW,30,21,14
        Namibia: hG pB,0,0,60,0,0,40 /W,14 /R,10 *Y,12,10,6
        Nauru: hN rY,0,18,60,4 *W,15,30,6
        Nepal: hW pN,16,0,44,20,28,20,45,40,16,40 pR,18,4,38,18,24,18,40,38,18,38 *W,24,31,4 dW,24,13,3
        Netherlands: hRWB
        New Zealand: uN,.5 sR,45,9,3 sR,38,18,3 sR,52,17,3 sR,45,31,4
        Nicaragua: hBWB oA,30,20,4
        Niger: hOWG dO,30,20,5
        Nigeria: vGWG
        North Korea: hBBWRRRRRRWBB dW,20,20,8 sR,20,20,8
        North Macedonia: hR +Y,6 xY,6 dR,30,20,9 dY,30,20,7
        Norway: hR nW,10 nN,5
        Oman: hWRG rR,0,0,16,40 *W,8,7,4
        Pakistan: hD rW,0,0,15,40 mW,38,20,11
        Palau: hL dY,26,20,12
        Palestine State: hKWG tR,22
        Panama: hW rR,30,0,30,20 rB,0,20,30,20 sB,15,10,5 sR,45,30,5
        Papua New Guinea: hK pR,0,0,60,0,60,40 aY,44,12,7 cW,14,26,8,4
        Paraguay: hRWB oG,30,20,4
        Peru: vRWR
        Philippines: hBR tW,32 *Y,11,20,6
        Poland: hWR
        Portugal: vDDRRR dY,24,20,8 eW,24,20,5.5 eR,24,20,3
        Qatar: hM pW,0,0,15,0,22,3,15,7,22,10,15,13,22,17,15,20,22,23,15,27,22,30,15,33,22,37,15,40,0,40
        Romania: vNYR
        Russia: hWBR
        Rwanda: hLLYD *Y,50,10,6
        Saint Kitts and Nevis: hR pG,0,0,60,0,0,40 /Y,17 /K,12 sW,21,26,4 sW,39,14,4
        Saint Lucia: hL pW,30,5,43,35,17,35 pK,30,9,41,35,19,35 pY,30,21,43,35,17,35
        Saint Vincent and the Grenadines: vBYYG pG,25,12,28,18,25,24,22,18 pG,35,12,38,18,35,24,32,18 pG,30,21,33,27,30,33,27,27
        Samoa: hR rN,0,0,30,20 cW,15,10,6,5
        San Marino: hWL eA,30,20,7
        Sao Tome and Principe: hGYYG tR,18 sK,30,20,5 sK,44,20,5
        Saudi Arabia: hD lW,16,13,44,13,2 lW,18,18,42,18,4 lW,16,28,44,28,2
        Senegal: vGYR sG,30,20,6
        Serbia: hRBW eR,21,19,9 aW,21,18,6
        Seychelles: hG pW,0,40,60,27,60,0,0,0 pR,0,40,60,13,60,0,0,0 pY,0,40,40,0,0,0 pB,0,40,20,0,0,0
        Sierra Leone: hGWB
        Singapore: hRW mW,13,10,7
        Slovakia: hWBR eW,19,20,10 eR,19,20,8.5 lW,19,14,19,25,2 lW,15,18,23,18,2
        Slovenia: hWBR eB,16,13,6 pW,12,16,16,10,20,16
        Solomon Islands: hD pB,0,0,60,0,0,40 /Y,4 cW,12,10,6,5
        Somalia: hL sW,30,21,11
        South Africa: hRB lW,0,20,60,20,13 tW,34 lG,0,0,27,20,8 lG,0,40,27,20,8 lG,27,20,60,20,8 tY,21 tK,17
        Republic of Korea: hW dB,30,20,10 pR,20,20,22,14,26,11,30,10,34,11,38,14,40,20 dR,25,20,5 dB,35,20,5 lK,9,12,14,6,4 lK,46,6,51,12,4 lK,9,28,14,34,4 lK,46,34,51,28,4
        South Sudan: hKKKKWRRRRWGGGG tB,28 sY,10,20,6
        Spain: hRYYR eR,18,20,6 kA,18,13,3
        Sri Lanka: hY rD,3,3,8,34 rO,11,3,8,34 rM,22,3,35,34 aY,39,20,9
        Sudan: hRWK tG,22
        Suriname: hGGWRRRRWGG sY,30,20,7
        Sweden: hB nY,8
        Switzerland: hR rW,26,8,8,24 rW,18,16,24,8
        Syria: hGWK sR,18,20,4 sR,30,20,4 sR,42,20,4
        Tajikistan: hRRWWWGG kA,30,20,5
        Tanzania: hL pG,0,0,60,0,0,40 /Y,16 /K,11
        Thailand: hRWNNWR
        Timor-Leste: hR tY,32 tK,21 sW,8,20,5
        Togo: hGYGYG rR,0,0,24,24 sW,12,12,8
        Tonga: hR rW,0,0,26,20 rR,11,3,4,14 rR,6,8,14,4
        Trinidad and Tobago: hR lW,6,-2,54,42,16 lK,6,-2,54,42,11
        Tunisia: hR dW,30,20,11 mR,30,20,8
        Turkey: hR mW,26,20,11
        Turkmenistan: hG rM,8,0,10,40 mW,31,11,7
        Tuvalu: uL,.5 cY,45,24,10,8
        Uganda: hKYRKYR dW,30,20,7 aS,30,20,4
        Ukraine: hBY
        United Arab Emirates: hGWK rR,0,0,16,40
        United Kingdom: uN,1
        USA: hRWRWRWRWRWRWR rN,0,0,26,21.5 cW,13,11,7,8 sW,13,11,2.5
        Uruguay: hWBWBWBWBW rW,0,0,22,22 *A,11,11,8
        Uzbekistan: hLLLLRWWWWRGGGG mW,11,6,5
        Vanuatu: hRG lK,0,20,60,20,7 tK,30 lY,0,0,27,20,2 lY,0,40,27,20,2 lY,27,20,60,20,2 oY,9,20,4
        Venezuela: hYBR sW,19,23,2 sW,23,19,2 sW,28,17,2 sW,33,17,2 sW,38,19,2 sW,42,23,2
        Vietnam: hR sY,30,21,12
        Yemen: hRWK
        Zambia: hG rR,39,15,7,25 rK,46,15,7,25 rO,53,15,7,25 aO,49,8,6
        Zimbabwe: hGYRKRYG tK,27 tW,25 sR,9,20,6
        England: hW +R,8
        Curaçao: hBBBBBYBB sW,8,7,3 sW,15,14,4
        Scotland: hB xW,8
        Congo Dr: hL /Y,14 /R,10 sY,11,10,7
        Kosovo: hB pA,30,14,39,21,35,30,29,34,21,23 sW,17,11,2 sW,22,8,2 sW,27,7,2 sW,33,7,2 sW,38,8,2 sW,43,11,2
        Aruba: hLLLLLLLLYLYLL sR,11,10,7
        Wales: hWG pR,13,13,19,9,23,17,30,7,41,8,36,18,44,19,47,11,50,14,46,25,40,26,42,32,36,32,33,26,26,26,22,32,17,31,20,23,17,16
        Northern Ireland: hW +R,8 *W,30,20,8 dR,30,20,3 kA,30,8,4
        Bermuda: uR,.5 eW,45,22,8 eR,45,22,4
        Montserrat: uN,.5 eL,45,22,8 lK,45,17,45,27,2
        New Caledonia: hBRG dY,22,20,12 lK,22,11,22,29,3
        Central African Rep: hBWGY rR,25,0,10,40 sY,10,5,4
        """;
}
