@comment ROUTE A: 넥스트도어 컴백 앨범 · 가온과 루민 (main_7_a .. main_14_a, endings on_ending, min_ending)
@comment   Eleven weeks to the showcase. 루민's title song has no words; 가온 keeps writing the leader's
@comment   words instead of the group's. 하이퍼 엔터 courts 루민 with a solo deal that would end the
@comment   group, and the quarrel with 태준, who left before the debut, comes back to the surface.
@comment
@comment LOVE ARITHMETIC of route a (the ending choice at the end of main_14_a reads the love booked
@comment before main_14_a; main_14_a's own choices give 0, the endings' choices are never booked)
@comment   best answer for one friend in each choice, "auto" = love lines everyone gets, "present" =
@comment   the in-episode present (date_buy, 150 gold, +15), "$80" = paid answer:
@comment                    가온 (on)                         루민 (min)
@comment   main_1..6       answers 13, auto 2       = 15     answers 9, auto 4          = 13
@comment   main_7_a        3+3                      =  6     3+3, auto 1                =  7
@comment   main_8_a        3+3+0, present 15        = 21     3+0+5($80)                 =  8
@comment   main_9_a        3+0+5($80)               =  8     3+3+0                      =  6
@comment   main_10_a       3+0+3                    =  6     3+3+2, auto 1, present 15  = 24
@comment   main_11_a       3+3+3, auto 1            = 10     3+0+3                      =  6
@comment   main_12_a       3+3+3, auto 1            = 10     2+3+3, auto 1              =  9
@comment   main_13_a       3+3+3, auto 1            = 10     3+3+3, auto 1              = 10
@comment   story total (focused)                    = 86                                = 83
@comment   dates: 3 free a day, about 12.9 (on) / 12.6 (min) expected love a day; 13 days before
@comment     main_14_a                              =168                                =164
@comment   gifts: 150 gold a day from day 6 to 13 = 1200 gold of the friend's favourite gifts
@comment     (guitar picks / vinyl; sketchbook / fountain pen, with the double chance) = about 100 each
@comment   FOCUSED on one friend: 가온 86 + 168 + 100 = 354, 루민 83 + 164 + 100 = 347: 300 reached,
@comment     with about 50 to spare (by dates and answers alone: about 250, so the gifts matter).
@comment     Extra gold besides gifts: one present 150 + one paid answer 80 = 230.
@comment   SPREAD over 가온 and 루민 (answers alternated, dates and gifts halved, both presents):
@comment     가온 about 33 + 6 + 15 + 84 + 50 = 188, 루민 about 30 + 8 + 15 + 82 + 50 = 185:
@comment     neither reaches 300; a third friend's answers (노아, 해솔, 태준, 의연, 김실장) lower both.
@comment   Each episode gives love to at most three of the friends on, sol, min, ah, jun (result panel).
@comment
@comment NEW PLACES, PICTURES AND MUSIC of route a:
@comment   bg recording_studio_night  the same small studio at 3 a.m.: only the desk lamp and the meters glow
@comment   bg photo_studio            a white cyclorama photo studio, softboxes, a red-brick "next door" set wall
@comment   bg convenience_store_night a 24-hour convenience store by the agency, plastic tables outside, neon
@comment   bg hospital_room           a quiet single hospital room, drip stand, window with the night city
@comment   bg hyper_lobby             the glass-and-marble lobby of 하이퍼 엔터, a huge LED wall of their idols
@comment   bg backstage               the showcase hall's backstage corridor: cables, cue sheets, a mirror wall
@comment   bg showcase_stage          the showcase stage from the wings: white light, a lit "NEXT DOOR" banner
@comment   bg riverside_dawn          the 한강 riverside at dawn, pale blue sky, an empty bench, a bicycle path
@comment   bg office_night            the CEO's office late at night: only the old piano's lamp, city lights outside
@comment   bgm bgm_title_track        the comeback title song of 넥스트도어: cold piano verse, warm full-band chorus
@comment   cg on_event                가온 asleep on the rooftop bench at dawn, lyric notebook open on his knee,
@comment                              his head on the heroine's shoulder
@comment   cg min_event               루민 and the heroine at the mixing desk at 3 a.m., sharing one pair of headphones
@comment   cg on_ending               가온 and the heroine on the dawn riverside bench, his guitar, their hands joined
@comment   cg min_ending              루민 at the old piano of the CEO's office, the heroine beside him, a score titled
@comment                              with her name on the stand
@comment   cg_mini lyric_note         a page of 가온's lyric notebook: crossed-out lines, "우리" circled twice
@comment   cg_mini album_jacket       the comeback jacket: four boys on a brick stoop, a door ajar behind them
@comment   cg_mini six_members        an old photo from the trainee days: five boys, 태준 and 가온 arm in arm
@comment   cg_mini showcase_poster    the showcase poster: "NEXT DOOR - 문을 열면" in white on deep blue
@comment
@episode main_7_a charm=130 famous=80 bgm=bgm_warm
@title 7화 | 가사 없는 노래
loading
bg recording_studio
[001] > - | 쇼케이스까지 열한 주. 넥스트도어 컴백 앨범 팀의 첫 회의 날이었다.
char kim
ani left in
[002] > kim | 모두 모였군요. 일정부터 말씀드리겠습니다. 메모할 분은 지금 펜을 드세요.
[003] > kim | 수록곡 네 곡. 타이틀곡은 루민 씨의 곡입니다. 회사 최초로 멤버 자작곡이에요.
[004] > kim | 이 주 뒤 재킷 촬영, 다음 달 뮤직비디오, 그리고 쇼케이스.
[005] > user | 생각보다 빠듯하네요.
[006] > kim | 빠듯한 게 아니라 불가능에 가깝습니다. 그래서 [a] 씨가 여기 있는 거고요.
char min kim
[007] > min | …가사가 없어. 그게 제일 큰 문제야.
char on:smile min
[008] > on | 없긴 왜 없어! 어젯밤에 내가 한 장 다 채웠는데.
expr smile point
[009] > on | 들어 봐. ‘앞장설게, 나만 따라와. 넘어져도 내가 먼저 일어설게.’
char min on
[010] > min | 또 그거야.
char on:sh min
[011] > on | 또라니?
char min on
[012] > min | 형 혼자 부르는 노래잖아. 우리 넷이 부를 노래가 아니라.
expr - arms_crossed
[013] > - | 녹음실 안이 조용해졌다. 스피커에서는 가사 없는 멜로디만 계속 흘렀다.
[014] > - | 차갑게 시작해서, 후렴에 가서야 겨우 따뜻해지는 노래.
[select_1] select main_7_a_lyric
  [1] opt on 3 0 | 가온 오빠 가사에도 좋은 구절이 있어. | on:heart | 그치? ‘넘어져도’ 부분은 살리자. 노아 데뷔 무대 생각하면서 썼거든. | | nod | smile -> on_circle
  [2] opt min 3 0 | 루민 오빠 말도 맞아. 노래가 ‘우리’를 말해야 해. | min | …알아듣는 사람이 있네. 그래, 그게 하고 싶은 말이었어. | | nod | smile
  [3] opt kim 1 0 | 실장님, 가사 마감은 언제예요? | kim | 재킷 촬영 전까지입니다. 그러니까 두 분, 싸울 시간은 하루에 십 분만 드리죠. | | nod |
goto on_circle_done
label on_circle
> - | 가온이 노트의 한 줄에 동그라미를 쳤다. 루민이 그걸 보고 아주 작게 끄덕였다.
> on | 봤어? 방금 끄덕였어. 일 년 만의 합의야. 기록해 둬.
label on_circle_done
char ceo:smile
ani left in
[015] > ceo:note | 다들 표정이 왜 그래? 첫 회의는 원래 싸우면서 하는 거야!
[016] > ceo | 내가 데뷔할 땐 작곡가랑 멱살을 잡았다니까. 그 노래가 골드 레코드가 됐고.
char kim ceo
[017] > kim | 대표님, 그 이야기는 지난주에도 하셨습니다.
char ceo
[018] > ceo | 그러니까 진짜라는 거지. 자, [a:아]. 너한테 맡길 일이 두 가지 있다.
[019] > ceo | 하나. 이 앨범의 첫 번째 청취자가 되는 것. 곡이 나오면 제일 먼저 들어.
[020] > ceo | 둘. 타이틀곡 브리지에 들어갈 여자 가이드 보컬. 네 목소리로 녹음해 보자.
[021] > user | 제가요? 넥스트도어 노래예요?
[022] > ceo | 카페에서 노래하던 그 목소리를 내가 왜 데려왔겠니. 광고만 찍으라고?
char min
[023] > min | …가이드는 가이드야. 정식으로 들어갈지는 모르고.
[024] > min | 그래도 네 목소리면, 브리지는 쓸 수 있을 것 같아.
[025] > user | 그거… 칭찬이지?
[026] > min | 해석은 자유.
black_out
bg dormitory
[027] > - | 그날 밤, 숙소 거실. 낮은 테이블 위에 떡볶이 두 그릇과 가사 노트가 놓였다.
char on:smile
ani left in
[028] > on | 야식은 내가 쏜다고 했지? 떡볶이는 가사를 부르는 음식이야. 내 지론이지!
[029] > user | 오빠는 무슨 일이든 떡볶이로 해결하는 것 같아.
[030] > on:note | 떡볶이로 안 되는 일은 순대를 추가하면 돼.
cgmini lyric_note
[031] > - | 노트는 지운 자국투성이였다. 그중에 두 번이나 동그라미를 친 단어 하나.
[032] > - | ‘우리’.
[033] > user | 이 단어, 왜 동그라미 쳐 놨어?
char on
[034] > on | 아, 그거. 쓰고 싶은데 자꾸 안 써져서. ‘우리’ 뒤에 뭘 붙여야 할지 모르겠어.
expr - think
[035] > on | 우리는 괜찮아, 우리는 함께야… 그런 말을 쓰면 거짓말 같고.
[036] > on | 리더로서 하는 말은 술술 나오는데, 그냥 한가온으로서는 한 줄도 안 나와.
[037] > user | 그냥 한가온은 어떤 사람인데?
[038] > on | 글쎄. 그걸 알면 가사를 벌써 다 썼겠지.
[039] > - | 가온은 웃으며 펜을 돌렸다. 그러다 말이 점점 느려졌다.
[040] > on:sleep | 그러니까… 후렴 첫 줄은… 내가 먼저…
expr sleep idleMan
[041] > - | 펜이 바닥으로 굴러떨어졌다. 가온은 앉은 채로 잠들어 있었다.
[042] > - | 테이블 밑에는 빈 에너지 음료 캔이 세 개. 오늘 하루에만.
[select_2] select main_7_a_sleep
  [1] opt on 3 0 | 담요를 덮어 주고, 노트를 조용히 정리해 둔다. | on:sleep | 음. 오 분만… 오 분만 자고 다시 쓸게… | | | sleep
  [2] opt min 3 0 | 방에 있는 루민을 불러 같이 옮긴다. | min | …무거워. 형 요즘 매일 이래. 본인은 모르는 척하고. | | shrug |
  [3] opt ah 1 0 | 게임하던 노아에게 조용히 하라고 손짓한다. | ah:sweat | 헉, 형 자요? 쉿. 나 지금부터 투명 인간이에요. | | | extra
char min
ani left in
[043] > min | 형은 원래 이래. 힘들다는 말을 하는 법을 몰라.
[044] > min | 태준이 형 나가고 나서부터 더 심해졌어. 아무도 안 나가게 하겠다면서.
[045] > user | 태준이 나간 거, 가온한테 그렇게 큰일이었어?
[046] > min | …형한테 물어봐. 내가 할 말은 아니야.
[047] > min | 대신 하나만 말해 줄게. 그 곡, 원래는 다섯 명이 부를 노래였어.
[048] > - | 루민은 그 말만 남기고 방으로 들어갔다. 문틈으로 건반 소리가 새어 나왔다.
bg my_room_night
phone min
[049] tmsg 자?
[050] mymsg 아직. 왜?
[051] tmsg 두 번째 곡 메일로 보냈어. 아무한테도 말하지 마.
[052] mymsg 첫 번째 청취자 일 하는 거야?
[053] tmsg 그런 셈. 내일 감상 세 줄로.
[054] mymsg 세 줄이면 되는 거야?
phone_off
love min 1
[055] > - | 이어폰을 꽂자, 가사 없는 피아노 소리가 방 안을 조용히 채웠다.
[056] > user | 세 줄로는 모자랄 것 같은데.
black_out
