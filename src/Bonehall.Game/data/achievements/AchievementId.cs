namespace Bonehall.Game;

/// <summary>The achievements, named by what their score counts.</summary>
public enum AchievementId
{
    None = 0,
    ID_1001 = 1001, // fossils completed
    ID_1002 = 1002, // digs finished
    ID_1003 = 1003, // tools owned
    ID_1101 = 1101, // fossils completed a second time
    ID_1102 = 1102, // digs without a find
    ID_2001 = 2001, // rooms completed
    ID_2002 = 2002, // cleaners hired
    ID_2003 = 2003, // visitors
    ID_2101 = 2101, // passers-by invited
    ID_2102 = 2102, // fossils sold
    ID_3001 = 3001, // gold earned
    ID_3002 = 3002, // minutes played
}
