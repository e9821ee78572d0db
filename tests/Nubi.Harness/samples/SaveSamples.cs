/*
 * Keeps exact JSON texts of the save record: NewText with almost everything empty or zero, and
 * RichText with values filled in. Rich builds by hand the object that RichText describes, so a
 * change to one needs the same change in the other. Each call of Rich makes a new object, which
 * lets DamagedStart change the score of its own copy. Members set with braces but without new,
 * such as nubi and iap, are filled in on the object that GameData already holds, so GameData must
 * create them itself.
 */
namespace Nubi.Harness;

/// <summary>The save format, pinned. A change that breaks these texts breaks players' saves.</summary>
public static class SaveSamples
{
    /// <summary>
    /// The order of the keys counts as much as the values, since this is a text and not a parsed
    /// record. Not every start value is zero: enery_max and idea_max are 100. Empty lists and texts
    /// are written out as [] and "", not left out or written as null.
    /// </summary>
    public static readonly string NewText = OneLine("""
        {"gameData":{
        "gold":0,"cash":0,"score":0,"soundOff":false,"musicOff":false,"vibOff":false,"debugMode":false,
        "inAppCnt":0,"lvIdx":0,"exp":0,"continueDrawingUid":"",
        "quest":[],"events":[],"inventory":[],"crData_list":[],"custom_list":[],"download_list":[],
        "interiors":[],"skins":[],"picFrames":[],"plants":[],
        "paperGacha":{"endTime":"","extraTryCount":0,"state":0},
        "nubi":{"famousPower":0,"enery":0,"enery_max":100,"idea":0,"idea_max":100,"completedSketch":0,
          "completedCells":0,"meet_friend_0":0,"meet_friend_1":0,"isHideMinimap":false,"kind":0},
        "iap":{"buy_starterPack":false,"buy_chuseokPack":false,"buy_hw":false,"buy_mm":false},
        "cleaning":[],
        "cleaningLv":{"speed":0,"max_power":0,"max_count":0},
        "market":{"userid":"","nick":""},
        "explore":{"endTime":"","state":0},
        "hamGame":{"endTime":"","brainRps_win":0,"brainRps_lose":0,"race_cheer":0,"state":0},
        "skills":[],"mails":[],"stickers":[],"follows":[],"achData":[],"giftLogs":[],
        "comBg":{"uid":"","type":0,"tiled_value":0},
        "bamData":{"lv":0,"exp":0,"bestScore":0,"bestScore_today":0,"lvUp":false,"bestScoreToday_timestamp":"",
          "ending_ready":false,"ending_clear":false,"booster":0},
        "roiilingPaper":{"endTime":"","drawing_uid":"","likes":[],"page":0,"interview":"","awards_finished":false},
        "hwEvent":{"candy_ham_timestamp":""},
        "exp_total":0}}
        """);

    /// <summary>
    /// Enums are stored as numbers, so renumbering one changes the meaning of old saves:
    /// QuestState.ReadyToReward is 2 here and RoomName.MANG is 6. The idea of 140 stands above its
    /// idea_max of 100, so writing must not clamp it. The long endTime values are texts, which
    /// keeps all their digits, and the four long timestamps end in 1 to 4, so that a mix-up between
    /// fields would show. The float 0.3f must come out as 0.3, without the extra digits it would
    /// gain as a double, and 1e21 as 1E+21.
    /// </summary>
    public static readonly string RichText = OneLine("""
        {"gameData":{
        "gold":123456789012.5,"cash":420,"score":1,"soundOff":true,"musicOff":false,"vibOff":true,"debugMode":false,
        "inAppCnt":2,"lvIdx":6,"exp":0.1,"continueDrawingUid":"1001a",
        "quest":[{"id":4,"processList":[0,2],"state":2}],
        "events":[0,7],
        "inventory":[{"items":[{"info_id":50,"uid":"50a","isNew":false,"stackCnt":99}]},{"items":[]}],
        "crData_list":[{"uid":"1001a","pixelInfo":[1,0,-1],"camPos":{"x":0,"y":0},"zoom":0.3,"time":0,"state":1}],
        "custom_list":[{"id":900,"uid":"900a","title":"무제","desc":"멋진 그림!","answer":"","uploaded":true}],
        "download_list":[{"uid":"10000a","title":"밤","desc":"<\"맛\">\n","info":"iVB+/w==","size":15,"userid":"u2",
          "serverId":77,"serverType":0,"answer":"군밤"}],
        "interiors":[{"uid":"50a","interiorTarget":6,"equipped":true,"flipped":false,"pos":{"x":-1.25,"y":0.7},
          "order":-9,"rotate":45,"scale":1}],
        "skins":[{"uid":"600a","target":2,"equipped":true}],
        "picFrames":[{"uid":"70a","uid_cr":"900a"}],
        "plants":[{"endTime":"0","uid":"80a","seed_id":81,"state":2,
          "result":[{"info_id":82,"uid":"82a","isNew":true,"stackCnt":1}]}],
        "paperGacha":{"endTime":"-8584000000000000001","extraTryCount":2,"state":1},
        "nubi":{"famousPower":1,"enery":2,"enery_max":100,"idea":140,"idea_max":100,"completedSketch":12,
          "completedCells":2700,"meet_friend_0":3,"meet_friend_1":4,"isHideMinimap":true,"kind":10},
        "iap":{"buy_starterPack":true,"buy_chuseokPack":false,"buy_hw":true,"buy_mm":false},
        "cleaning":[{"endTime":"","state":1,"lv":2,"hp":10,"pos":{"x":0,"y":0},"hp_max_default":10}],
        "cleaningLv":{"speed":1,"max_power":2,"max_count":3},
        "market":{"userid":"u1","nick":"누비"},
        "explore":{"endTime":"-8584000000000000002","state":4},
        "hamGame":{"endTime":"0","brainRps_win":1,"brainRps_lose":2,"race_cheer":3,"state":1},
        "skills":[{"endTime":"0","state":3,"level":5}],
        "mails":[{"id":9}],
        "stickers":[{"sid":"700_a","pos":"10,-20,30,100","room":0}],
        "follows":[{"userid":"u2"}],
        "achData":[{"infoId":3,"cnt":4,"bit":5,"state":1}],
        "giftLogs":[{"id":1,"designid":77,"fromid":"u2","nickname":"멍","toid":"u1","msg":"고마워","giftid":-2,
          "amount":5,"isTakes_new":true,"isTakes":false,"isReported":true}],
        "comBg":{"uid":"900a","type":1,"tiled_value":2.5},
        "bamData":{"lv":1,"exp":2,"bestScore":300,"bestScore_today":40,"lvUp":true,
          "bestScoreToday_timestamp":"-8584000000000000003","ending_ready":true,"ending_clear":false,"booster":5},
        "roiilingPaper":{"endTime":"0","drawing_uid":"901a","likes":[3,1],"page":2,"interview":"떨려요",
          "awards_finished":true},
        "hwEvent":{"candy_ham_timestamp":"-8584000000000000004"},
        "exp_total":1E+21}}
        """);

    /// <summary>The record of <see cref="RichText"/>. It holds every kind of sub-record.</summary>
    public static GameData Rich() => new()
    {
        gold = 123456789012.5,
        cash = 420,
        score = 1,
        soundOff = true,
        vibOff = true,
        inAppCnt = 2,
        lvIdx = 6,
        exp = 0.1,
        continueDrawingUid = "1001a",
        quest = [new() { id = 4, processList = [0, 2], state = QuestState.ReadyToReward }],
        events = [0, 7],
        inventory = [new() { items = [new() { info_id = 50, uid = "50a", isNew = false, stackCnt = 99 }] }, new()],
        crData_list = [new() { uid = "1001a", pixelInfo = [1, 0, -1], zoom = 0.3f, state = CRState.PROCESSING }],
        custom_list = [new() { id = 900, uid = "900a", uploaded = true }],
        download_list =
        [
            new()
            {
                uid = "10000a", title = "밤", desc = "<\"맛\">\n", info = "iVB+/w==", size = 15, userid = "u2",
                serverId = 77, answer = "군밤",
            },
        ],
        interiors =
        [
            new()
            {
                // Leaves flipped and scale to their defaults, which the text still writes, as
                // false and 1. The negative position and order check that signs survive, and 0.7f
                // must be written as 0.7.
                uid = "50a", interiorTarget = RoomName.MANG, equipped = true, pos = new(-1.25f, 0.7f), order = -9, rotate = 45,
            },
        ],
        skins = [new() { uid = "600a", target = SkinTarget.MARKET, equipped = true }],
        picFrames = [new() { uid = "70a", uid_cr = "900a" }],
        plants =
        [
            new()
            {
                // The result item sets neither isNew nor stackCnt, and the text has true and 1 for
                // them. The inventory item above sets false and 99, so between them the two items
                // cover the defaults and other values of the same type.
                endTime = "0", uid = "80a", seed_id = 81, state = PlantState.Reward,
                result = [new() { info_id = 82, uid = "82a" }],
            },
        ],
        paperGacha = { endTime = "-8584000000000000001", extraTryCount = 2, state = PaperGachaState.Cooltime },
        nubi =
        {
            famousPower = 1, enery = 2, idea = 140, completedSketch = 12, completedCells = 2700,
            meet_friend_0 = 3, meet_friend_1 = 4, isHideMinimap = true, kind = 10,
        },
        iap = { buy_starterPack = true, buy_hw = true },
        cleaning = [new() { state = CleanState.HIDE, lv = 2 }],
        cleaningLv = { speed = 1, max_power = 2, max_count = 3 },
        market = { userid = "u1", nick = "누비" },
        explore = { endTime = "-8584000000000000002", state = ExploreState.CoolTime },
        hamGame = { endTime = "0", brainRps_win = 1, brainRps_lose = 2, race_cheer = 3, state = HamState.CoolTime },
        skills = [new() { endTime = "0", state = SkillState.CoolTime, level = 5 }],
        mails = [new() { id = 9 }],
        stickers = [new() { sid = "700_a", pos = "10,-20,30,100" }],
        follows = [new("u2")],
        achData = [new() { infoId = 3, cnt = 4, bit = 5, state = AchState.READY_TO_REWARD }],
        giftLogs =
        [
            new()
            {
                // Of the three flags only isTakes keeps its default of false, so that a swap with
                // isTakes_new or isReported would change the text. The giftid is negative on
                // purpose of the format: the sign must be kept.
                id = 1, designid = 77, fromid = "u2", nickname = "멍", toid = "u1", msg = "고마워", giftid = -2, amount = 5,
                isTakes_new = true, isReported = true,
            },
        ],
        comBg = { uid = "900a", type = 1, tiled_value = 2.5f },
        bamData =
        {
            lv = 1, exp = 2, bestScore = 300, bestScore_today = 40, lvUp = true,
            bestScoreToday_timestamp = "-8584000000000000003", ending_ready = true, booster = 5,
        },
        roiilingPaper =
        {
            endTime = "0", drawing_uid = "901a", likes = [3, 1], page = 2, interview = "떨려요", awards_finished = true,
        },
        hwEvent = { candy_ham_timestamp = "-8584000000000000004" },
        exp_total = 1e21,
    };

    /// <summary>
    /// Splits at line breaks, trims each piece and joins them with nothing between, so the texts
    /// above can be indented yet equal compact JSON. Trimming also drops the carriage return of a
    /// Windows line ending. Spaces inside a line stay, as in "멋진 그림!", so a sample line must not be
    /// broken at a space within a value. The \n in desc is a backslash and a letter in the raw
    /// literal, so it is not split.
    /// </summary>
    private static string OneLine(string text) => string.Concat(text.Split('\n', StringSplitOptions.TrimEntries));
}
