namespace Zeltar;

/// <summary>The languages of the SDK's own texts. Stored as numbers: only append.</summary>
public enum ELangType
{
    ZH_CN, ZH_TW, EN, JA, KO, RU, SP, Fr, Po, Ge, AR, It, Ma, Vi, In, Th, PL, Tr, Sv, Ro, Nl, Nb, Fi, Hu, Cs,
}
