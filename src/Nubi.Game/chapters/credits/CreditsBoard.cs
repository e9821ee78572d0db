/*
 * Builds the tall node that carries the credits, as a column of text hung below its origin, where
 * down is negative y. The sections share one cursor, y: each helper places its parts relative to
 * it and then lowers it by a fixed height, so the order of calls is the order on screen. The stage
 * and the closing words ignore the cursor and stand at the distances the board will have risen,
 * which brings them to the middle of the screen.
 */
namespace Nubi.Game;

/// <summary>What the credits say, laid out down the board from its top, with the stage where the board stops.</summary>
internal sealed class CreditsBoard
{
    private const float Portrait = 0.26f;

    private readonly Node board = new("Board");
    private float y;
    /// <summary>
    /// Counts only the entries that have a face, so one without a face does not upset the
    /// alternation of sides.
    /// </summary>
    private int portraits;

    private CreditsBoard(float stage, float end)
    {
        board.With(
            Pictures.Drawing("Title/logo").Scaled(0.8f).At(0, 40),
            Frames.Ribbon("마감은 색칠부터!", 300).Scaled(0.85f).At(0, -120));
        // Starts below the logo and ribbon, which are placed by hand; the first header's ribbon
        // then lands at -500.
        y = -460;
        Cast();
        Chapters();
        People();
        Sources();
        Thanks();
        // When the board stops, the screen shows half its height above the stage, so the text must
        // end higher than that or it would still be in view. With the present lists y ends at
        // -5870; for a stage at 6400 that leaves 530 for half a screen. Longer lists need a larger
        // first rise in Credits, or the scene fails to build.
        if (y < -stage + Screen.Height / 2)
            throw new InvalidOperationException($"The credits run into their stage, down to {y}.");
        board.With(
            Frames.Page(720, 250).At(0, -end + 25),
            Pictures.Drawing("Options/family").At(0, -end + 150),
            Texts.Figure("Bye", "플레이해 주셔서 고맙습니다!").At(0, -end + 40),
            Texts.Heading("Joke", "재미없다. 다음 화 언제 나오냐.").Colored(Palette.Hint).At(0, -end - 30),
            Texts.Small("Signed", "- 불맛666").Colored(Palette.Hint).At(0, -end - 76));
    }

    /// <param name="stage">How far the board rises before the talk, which then stands in the middle of the screen.</param>
    /// <param name="end">How far it rises in all; its last words stand in the middle then.</param>
    public static Node Build(Node stage, float rise, float end)
    {
        // The constructor lays out and checks the text first; the stage is then hung at minus the
        // rise, so that it reaches the middle just as the first roll ends.
        var credits = new CreditsBoard(rise, end);
        credits.board.With(stage.At(0, -rise));
        return credits.board;
    }

    private void Cast()
    {
        Header("나오는 사람들");
        Entry("누비", "조회수 4의 웹툰 작가. 인기짱 지망생, 가능하면 누워서.", "nubi");
        Entry("악마", "지옥 영업 3팀 계약직. 300년째 실적 꼴찌, 푸딩은 1등.", "devil");
        Entry("부장", "오늘도 정시 퇴근을 꿈꾸는 큰 악마.", "devil_big");
        Entry("엄마", "밥은?", "mom");
        Entry("조", "냥. (서열 2위. 은퇴한 평론가요.)", "joe");
        Entry("강아지", "멍! (서열 3위! 다 제일 좋아요!)", "dog");
        Entry("망", "파 심부름 중. 곧 도착 예정. 화요일에.", "mang");
        Entry("수녀", "밤 동산의 상인. 정성은 밤 300개부터.", "nun");
        Entry("햄부상", "상점, 감정, 뽑기, 게임. 재고는 볼주머니에.", "hamster");
        Entry("유니콘", "천국의 헤드헌터. 거절은 못 알아들어요~", "unicorn");
        Entry("대천사", "천국 민원 창구. 대기 인원 4억 명.", "angel");
        Entry("불맛666", "모든 화에 댓글을 단 단 한 사람.");
    }

    private void Chapters()
    {
        Header("서른 개의 이야기");
        string[] names =
        [
            "어느 새벽의 소원", "우리 집 서열", "칠하기만 하면 인기짱", "약한 식구부터", "밖에는 아이디어가 있다",
            "텅 빈 택배 상자", "첫 마감", "빈 캔버스와 지옥 시장", "붕어 없는 붕어빵", "곰탕 열흘째",
            "두 번째 조회수", "스테레오 잔소리", "끝없는 배추", "김장 몸살", "눈 달린 먼지",
            "숨을 곳 없는 마감", "지옥의 고문 의자", "안마 의자 대기 줄", "스무 살의 엄마", "지나가며 고쳐 준 손",
            "고맙다는 말", "받지 않는 전화", "마지막 촛불", "자랑할 사람이 없다", "지옥 인사 위원회",
            "다가오는 무지개", "유니콘 납치 사건", "천국의 문", "끝까지 그리기", "다음 화 언제 나오냐",
        ];
        // The index starts at 0, which is the prologue, so the thirty names end with number 29.
        // Numbers are right-aligned and names left-aligned, on either side of a narrow gap.
        foreach (var (number, name) in names.Index())
        {
            board.With(
                Texts.Note("Number", number == 0 ? "프롤로그" : $"{number}화").Colored(Palette.Cocoa).Aligned(Pivots.Right)
                    .Sized(160, 0).At(-110, y),
                Texts.Body("Chapter", name).Aligned(Pivots.Left).Sized(520, 0).At(-70, y));
            y -= 42;
        }

        y -= 60;
    }

    private void People()
    {
        Header("만든 사람들");
        Role("기획", "뭉삐", "아이디어는 누워서 냅니다");
        Role("그림", "달콩", "도안 51장, 볼터치 한가득");
        Role("프로그래밍", "뭉삐", "버그는 전부 악마 짓입니다");
        Role("이야기", "뭉삐, 달콩", "마감은 지켰습니다. 대체로");
        Role("음악과 효과음", "뭉삐", "화음 검수: 조");
        Role("품질 관리", "조", "냥. (통과시킨 적 없소.)");
        Role("색칠 테스트", "강아지", "전부 제일 좋았대요");
        Role("급식", "엄마", "곰탕 한 솥, 아직 남음");
        Role("영업", "악마", "실적 0건");
        Role("지옥 자문", "부장", "칼퇴근 보장");
        Role("천국 자문", "대천사", "결재 대기 중");
        Role("인재 채용", "유니콘", "자기~ 다음 작품도 같이 해요~");
        Role("소품 조달", "햄부상", "약간 축축함");
        Role("배달", "망", "오는 중");
        Role("마감 독촉", "담당자님", "메시지로만 출연");
    }

    private void Sources()
    {
        Header("글꼴과 소리");
        Role("글꼴", "Jua", "The Jua Project Authors, SIL Open Font License 1.1");
        Role("글꼴", "Pretendard", "Kil Hyung-jin, SIL Open Font License 1.1");
        Role("악기 소리", "FluidR3 GM", "Frank Wen, Toby Smithe, MIT License");
    }

    private void Thanks()
    {
        Header("그리고 고마운 분");
        board.With(
            Texts.Title("You", "마지막 화까지 함께해 준 당신").At(0, y),
            Texts.Note("Note", "네 번째 조회수의 주인공들에게도").Colored(Palette.Hint).At(0, y - 46));
        y -= 160;
    }

    private void Header(string title)
    {
        // A header takes 150 in all: 40 of air above the ribbon's middle and 110 down to the first
        // line under it.
        y -= 40;
        board.With(Frames.Ribbon(title, 320).At(0, y));
        y -= 110;
    }

    // Each with a little portrait, to one side and then the other.
    private void Entry(string name, string note, string? face = null)
    {
        board.With(
            Texts.Title("Name", name).At(0, y),
            Texts.Note("Note", note).Colored(Palette.Cocoa).At(0, y - 38));
        if (face != null)
        {
            // The count goes up before the test, so the first portrait goes left, the second
            // right.
            var side = ++portraits % 2 == 1 ? -1 : 1;
            board.With(Pictures.Drawing($"Faces/{face}/happy").Scaled(Portrait).At(side * 390, y - 64));
        }

        // The step is the same with or without a portrait; twelve entries take 1056.
        y -= 88;
    }

    private void Role(string role, string name, string note)
    {
        board.With(
            Texts.Note("Role", role).Colored(Palette.Cocoa).At(0, y + 4),
            Texts.Title("Name", name).At(0, y - 32),
            Texts.Small("Note", note).Colored(Palette.Hint).At(0, y - 66));
        // Must stay larger than the 70 between the first and last of the three lines, or
        // neighbouring roles would overlap.
        y -= 118;
    }
}
