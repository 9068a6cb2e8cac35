/*
 * Maps the characters of one script to sprite names, built from the code that each has in Unicode
 * or in an older encoding of that script. The static sets are filled when the type is initialised
 * and only read afterwards. WorldTextPart picks the set for its language, asks GetPath, and turns
 * to En when that gives null, which is how digits reach the other scripts.
 */
using System.Text;

namespace Bonehall.Game;

/// <summary>
/// The closed set of characters that world text knows in one script, each under the code that names its sprite.
/// The baker compiles this file too, and cuts exactly these glyphs.
/// </summary>
internal sealed class WorldTextMaster
{
    private const int ShiftJis = 932, Gb2312 = 936, EucKr = 949, Big5 = 950, Koi8R = 20866;

    /// <summary>
    /// Must stand above the sets: static fields are initialised in textual order, and further down
    /// it would still be null and add no letters to them.
    /// </summary>
    private static readonly string Letters = Run('A', 'Z') + Run('a', 'z');

    public static readonly WorldTextMaster En =
        new("_en", c => c, [('×', 0x005C)], Letters + Run('0', '9') + "!#$%&()+,-./:;<=>?_×");

    public static readonly WorldTextMaster Unicode = new("_unicode", c => c, [('Ñ', 0x00D0), ('’', 0x0027)],
        Letters + "ÀÁÂÃÄÇÈÉÊËÍÎÏÑÓÔÕÖÙÚÛÜßàáâãäçèéêëíîïñóôõöùúûüÿŒœŸ’");

    /// <summary>
    /// The high half of the KOI8-R byte moves up eight bits and the low half stays: 'А' is E1 and
    /// becomes E001. Ё and ё lie outside the run from А to я.
    /// </summary>
    public static readonly WorldTextMaster Ru =
        new("_ru", c => (Encode(c, Koi8R) & 0xF0) << 8 | Encode(c, Koi8R) & 0x0F, [], Run('А', 'я') + "Ёё");

    public static readonly WorldTextMaster Ja = new("_ja", c => Encode(c, ShiftJis), [('哺', 0x9A5D)],
        "。うしそたてにのまめをァアィイゥウェエォオカガキギクグケゲコゴサザシジスズセゼソゾタダチヂッツヅテデトド" +
        "ナニヌネノハバパヒビピフブプヘベペホボポマミムメモャヤュユョヨラリルレロヮワヰヱヲンヴヵヶー" +
        "三中乳亜人他代体倉個入具初化博却古台周哺問営回売失客屋庫形待成手招掘放敗数新時未洋海爬物獣生番畳発白目盾石竜" +
        "紀累経翼脚葉虫行装見解計訪通道達部間頭類飾館鳥");

    /// <summary>
    /// Subtracting 8080 clears the top bit of both bytes: '가' is B0A1 and becomes 3021.
    /// </summary>
    public static readonly WorldTextMaster Ko = new("_ko", c => Encode(c, EucKr) - 0x8080, [],
        "가각간갈개객검게견계고관구굴그기나너넥노누는니닉님다달대데도돈되됩두둔드들디딜라락란람랍레렉로론롤롭료룡루류" +
        "르를리릭링마매머메명모목몬무문물미밀바박발방백버번베벨보부브비사삼새생석성센션소속손쇼수순스습시식신실아악안" +
        "알암앙양언었에엘열엽영오올완용우운움유으은을음의이익인일임입자장저조주중쥐지집째찰창처체초최충층친카칸컬케켄" +
        "켈코콜쿠크클키킬킴타탈터테템토톱통투트틀티틸파판팔패펠포폰푸프플피하항해했행헤화회횟후힙？");

    public static readonly WorldTextMaster ZhCn = new("_zhcn", c => Encode(c, Gb2312), [('叠', 0xB5EE)],
        "。三上个中乳了云人从仓他代伶似位侏保储克入其具兹兽冠冰出刀分切到刺剑副加动勇包化升华卖南博厅厚原参及双发取叠" +
        "古台叶后哈哥哺喙嘴器噬园圆地型垩埃夜夫失头好始存完客将小尖尼层展岛巨已币帝幻库开异形待德恐慈戏成戟手扫报拉招" +
        "挖掘掠接提揽收数整斯新方无日时普暴曼未本机杯板柔栉格梁棘棱椎次母每氏汇江沧沱洋浮海游滑爪爬版牙牛物特犀状犸犹" +
        "猛王现理生甲白的盗目石礼神禽秀窃端第类累纪经结统罗羽翼肉脊脚腕至芬菊萄营葡蒙薄藏虎虫虾蛇蛋蜥螈蟆行装观角解计" +
        "访请象豪败赖赚路道邀邓部里重金钉锁镰长阿雷霍霸青顶项顿颈风食饰馆首马高鱼鲨鲸鳄鸟鸡鹉鹦鼻齿龙龟");

    public static readonly WorldTextMaster ZhTw = new("_zhtw", c => Encode(c, Big5), [('角', 0xC8E9), ('獁', 0x98BA)],
        "。三上中乳了人他代伶似位侏保倉個偷儲克入其具冠冰出刀分切到刺副劍加勇動包化升南博厚原參及取古台哈哥哺喙嘴噬園" +
        "圓型埃堊報夜夫失好始存完客將小尖尼展層島巨已帝幣幻庫廳彙形待後從德恐慈成戟戲手打拉招挖掃掘掠接提攬收敗整數斯" +
        "新方日時普暴曼未本杯板柔格梁條棘椎機櫛次母每氏江沱洋浮海滄滑無營爪爬版牙牛物特犀狀猛猶獁獸王現理生甲異疊發白" +
        "的盜目石神禮禽秀稜端第紀累結統經羅羽翼肉脊腕腳自至艾芬茲菊華萄葉葡蒙薄藏虎蛇蛋蜥蝦螈蟆蟲行裝觀角解計訪請象豪" +
        "賣賴賺路遊道邀部鄧里重金釘鎖鐮長開阿雙雞雲雷霍霸青頂頓頭頸類風食飾館首馬高魚鯊鯨鱷鳥鵡鸚鼻齒龍龜");

    private readonly Dictionary<char, (string Standard, string Score)> _spriteNames = [];

    private WorldTextMaster(string kind, Func<char, int> codeOf, (char Character, int Code)[] oddCodes, string characters)
    {
        var odd = oddCodes.ToDictionary();
        foreach (char c in characters)
        {
            // An odd code wins over the computed one, so × in En is named by 005C and not 00D7.
            int code = odd.GetValueOrDefault(c, codeOf(c));
            // A character listed twice makes Add throw, which fails the initialisation of the
            // whole type. In En, 'A' gives font_en4_0041 and font_en_0041.
            _spriteNames.Add(c, ($"font{kind}4_{code:X4}", $"font{kind}_{code:X4}"));
        }
    }

    public IReadOnlyCollection<char> Characters => _spriteNames.Keys;

    /// <summary>How far a glyph is shifted. Only Latin letters and the score comma are.</summary>
    public static Vector2 OffsetOf(char c, bool isHighResolution) => new(0, c switch
    {
        'g' or 'j' or 'p' or 'q' or 'Q' => -0.6f,
        'y' => -0.5f,
        ',' when !isHighResolution => -1,
        _ => 0,
    });

    /// <summary>
    /// Layout adds this to the advance, so a negative value pulls the next character closer.
    /// </summary>
    public static Vector2 NextOffsetOf(char c) => new(c switch
    {
        'A' => -0.3f,
        'B' or 'F' or 'P' or 'Y' => -0.4f,
        'R' or 'W' => -0.6f,
        'f' or 'i' => -0.2f,
        _ => 0,
    }, 0);

    /// <summary>The sprite's name, or null for a character outside this set.</summary>
    public string? GetPath(char c, bool isHighResolution) =>
        !_spriteNames.TryGetValue(c, out var names) ? null : isHighResolution ? names.Standard : names.Score;

    private static string Run(char first, char last) =>
        string.Concat(Enumerable.Range(first, last - first + 1).Select(code => (char)code));

    /// <summary>
    /// Joins the bytes with the first one highest, so B0 and A1 give B0A1, and a single byte keeps
    /// its value. The provider is asked directly, which needs no registration with Encoding.
    /// </summary>
    private static int Encode(char c, int codePage) =>
        CodePagesEncodingProvider.Instance.GetEncoding(codePage)!.GetBytes([c]).Aggregate(0, (code, next) => code << 8 | next);
}
