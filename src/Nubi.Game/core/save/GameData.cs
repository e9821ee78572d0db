namespace Nubi.Game;

/// <summary>
/// All of the player's progress. The names and the order of the fields, here and in every record below,
/// are the save format.
/// </summary>
public sealed class GameData
{
    public double gold;
    public int cash;
    public int score;
    public bool soundOff;
    public bool musicOff;
    public bool vibOff;
    public bool debugMode;
    public int inAppCnt;
    public int lvIdx; // the level minus one
    public double exp;
    public string continueDrawingUid = "";
    public List<QuestData> quest = [];
    public List<int> events = []; // the story flags that are done
    public List<InventoryData> inventory = []; // indexed by InventoryNames
    public List<CRData> crData_list = [];
    public List<CustomData> custom_list = [];
    public List<DownloadData> download_list = [];
    public List<InteriorData> interiors = [];
    public List<SkinData> skins = [];
    public List<PicFrameData> picFrames = [];
    public List<PlantData> plants = [];
    public PaperGachaData paperGacha = new();
    public NubiData nubi = new();
    public IAPData iap = new();
    public List<CleaningData> cleaning = [];
    public CleaningLvData cleaningLv = new();
    public MarketData market = new();
    public ExploreData explore = new();
    public HamGameData hamGame = new();
    public List<SkillData> skills = []; // indexed by SkillName
    public List<MailData> mails = [];
    public List<StickerDO> stickers = [];
    public List<FollowDO> follows = [];
    public List<AchData> achData = [];
    public List<GiftLog> giftLogs = [];
    public ChangeBgData comBg = new();
    public BamData bamData = new();
    public RollingPaperData roiilingPaper = new();
    public HwEventData hwEvent = new();
    public double exp_total;
}
