namespace Brasko.Game.Rewards;

/// <summary>The names are part of saved keys and text keys. The rows of the Achivement table say what each one counts.</summary>
public enum AchievementType
{
    Type1, Type2, Type3, Type4, Type5, Type6, Type7, Type8, Type9, Type10,
    Type11, Type12, Type13, Type14, Type15, Type16, Type17, Type18, Type19, Type20,
    Type21, Type22, Type23, Type24, Type25, Type26, Type27, Type28, Type29, Type30,
    Type31, Type32, Type33, Type34, Type35, Type36, Type37, Type38, Type39, Type40,
    Type41, Type42, Type43, Type44, Type45, Type46, Type47, Type48, Type49, Type50,
    Type51, Type52, Type53, Type54, Type55, Type56, Type57, Type58, Type59, Type60,
    Type61,
}
