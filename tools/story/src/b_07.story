@comment ROUTE B: 유닛 '솔라'의 여름 축제 · 해솔과 노아 (main_7_b .. main_14_b, endings sol_ending, ah_ending)
@comment   Eight weeks to the riverside summer festival: ten thousand people, the main stage at sunset,
@comment   right before 하이퍼 엔터's group 블레이즈. The unit sings '여름 창가', a song the CEO recorded
@comment   in the nineties and never released. 해솔 freezes under the heat of stage lights and keeps the
@comment   rooftop pot the heroine named in main_4, which grows its first bud this summer. 노아 makes the
@comment   choreography himself and wants to be seen as a dancer, not the baby of the group; the stage
@comment   opens with a staircase, like the one he fell down at the debut. 의연 takes her first stage as
@comment   a support dancer. 하이퍼 엔터 sends a merger offer and courts 노아 with an audition.
@comment
@comment NEW PLACES, PICTURES AND MUSIC of route b:
@comment   bg rehearsal_hall        a rented rehearsal hall: taped floor marks and a mock-up steel staircase
@comment                            of the festival stage, six steps down to the stage floor
@comment   bg campus_stage          a university festival's small outdoor stage at dusk, a crowd of students
@comment   bg campus_backstage      a white tent behind that stage, folding chairs, rain on the canvas
@comment   bg rooftop_rain          the agency rooftop in a summer storm: pots under a blue tarp, rain streaks
@comment   bg festival_site         the riverside festival grounds by day: a huge main stage, flags, food trucks
@comment   bg festival_backstage    behind the main stage: tents, cables, the tall steel stair up to the stage
@comment   bg festival_stage_night  the main stage seen from the wings at sunset, ten thousand light sticks
@comment   bg riverside_night       the river by the festival grounds at night, stage lights on the water
@comment   bg rooftop_sunset        the agency rooftop at sunset, the pots glowing orange, a bench
@comment   bg debut_hall            the small concert hall of 넥스트도어's debut, empty seats, a narrow stair
@comment                            at the side of the stage, one work light on
@comment   bgm bgm_solar            '여름 창가', the unit's song: bright acoustic pop with a whistled hook
@comment   cg sol_event             해솔 and the heroine soaked under the rooftop tarp in the storm, holding the
@comment                            pot with its first bud between them
@comment   cg ah_event              노아 halfway down the mock-up stair at night, holding out his hand to the
@comment                            heroine at the top, taped count marks on every step
@comment   cg festival_sola         솔라 on the festival main stage at sunset: 해솔 at the mic, 노아 in mid-air,
@comment                            의연 dancing behind, the heroine at the second mic, a sea of light sticks
@comment   cg sol_ending            the rooftop at sunset, the named plant in full white bloom, 해솔 singing
@comment                            to the heroine beside it, his hand over hers on the pot
@comment   cg ah_ending             the empty debut hall, 노아 and the heroine sitting together on the stage
@comment                            stair under the one work light, his jacket on her shoulders
@comment   cg_mini bud              the first green bud of the rooftop pot
@comment   cg_mini hyper_letter     하이퍼 엔터's letter on the CEO's desk, "합병 제안서" in bold
@comment   cg_mini sola_clip        the feed clip of the campus stage: the heroine singing the first line
@comment   cg_mini sola_poster      the festival line-up poster, "솔라" in small letters under "BLAZE"
@comment   cg_mini bloom            the plant in bloom: one small white flower
@comment
@comment LOVE ARITHMETIC of route b (love is read up to 300; main_14_b's answers give 0 and are not
@comment counted anyway, since the ending choice reads the love booked before main_14_b).
@comment   Common story, main_1 .. main_6, best case: 해솔 11 (answers 3+3+3, love lines 1+1),
@comment   노아 14 (answers 2+3+2+2+3, love lines 1+1).
@comment   main_7_b .. main_13_b: two choices an episode, fourteen in all; the third answer mostly goes
@comment   to 의연 or 김실장 (1; they have no ending). Two paid answers each for 해솔 (100 gold, +5)
@comment   and 노아 (80 gold, +5). Taking every answer for one friend: 해솔 36, 노아 41.
@comment   Scripted love lines after chats and talks: 해솔 6, 노아 6.
@comment   Presents (date_buy, 150 gold, +15): 해솔 in main_9_b, 노아 in main_10_b.
@comment   Dates: three free a day, expected 3.6 to 4.5 each, about 13 a day: about 170 over the
@comment   13 days before main_14_b for one friend. Gifts from day 7, 150 gold a day on the
@comment   favourite gifts (macaron box for 해솔, sports towel for 노아: 7 love per 100 gold, 30%
@comment   double), about 13.5 a day: about 100 by day 14.
@comment   Focused on 해솔: 11 + 36 + 6 + 15 + 170 + 100 = 338; by the end of day 12 about 300
@comment     (11 + 33 + 5 + 15 + 156 + 82), so the ending opens around main_12_b/main_13_b.
@comment     Without any gifts: 238 - the gifts or about 15 extra dates are needed, as intended.
@comment   Focused on 노아: 14 + 41 + 6 + 15 + 170 + 100 = 346, the same shape.
@comment   Spreading over both: answers about 18 / 20, love lines 6, presents 15, dates 85, gifts
@comment     50, common about 6 -> about 180 each: neither ending opens. Three friends or more: less.
@episode main_7_b charm=130 famous=80 bgm=bgm_daily
@title 7화 | 만 명의 여름
loading
bg practice_room
[001] > - | 축제까지 여덟 주. 연습실 벽에 커다란 달력이 새로 붙었다.
[002] > - | 빨간 동그라미 하나. ‘여름 음악 축제 · 메인 스테이지 · 솔라’.
char kim
ani left in
[003] > kim | 유닛 솔라의 첫 회의를 시작하겠습니다. 다들 물은 챙기셨죠.
[004] > kim | 무대는 강변 축제의 메인 스테이지. 관객 만 명, 순서는 오후 네 시입니다.
[005] > kim | 같은 날 하이퍼 엔터의 블레이즈도 섭니다. 비교당하기 딱 좋은 날이죠.
[006] > user | 하필 그 회사랑 같은 날이에요?
[007] > kim | 하필이 아니라 일부러일 겁니다. 그쪽 사람들은 우연을 믿지 않거든요.
char ah:fun kim
[008] > ah:note | 좋아요, 그럼 우리가 블레이즈를 우리 오프닝 무대로 만들어 버리죠!
char kim ah
[009] > kim | 패기는 좋습니다. 보도 자료에는 쓰지 마세요.
char sol:smile
[010] > sol | 곡은… 정해졌어요. 대표님이 주신 노래예요.
[011] > sol | 구십 년대에 녹음만 해 두고 못 내신 곡이래요. 제목은 ‘여름 창가’.
[012] > user | 대표님 노래를 솔라가 부르는 거야?
[013] > sol | 네, 편곡은 새로 하고요. 처음 들었을 때 창문을 활짝 여는 기분이었어요.
char ceo:smile
ani left in
[014] > ceo:note | 다들 모였지? 오늘은 내 청춘을 너희한테 맡기는 날이다!
[015] > ceo | 그 노래, 그땐 회사 사정이 나빠서 못 냈어. 이번엔 꼭 세상에 내보내자.
char kim ceo
[016] > kim | 대표님, 애들한테 부담 주지 마시라고 말씀드렸습니다.
char ceo
[017] > ceo | 부담은 내가 진다. 너희는 신나게만 해. 그리고 [a].
[018] > ceo | 너는 브리지에서 해솔이랑 화음을 맞춘다. 피처링이야. 네 첫 큰 무대지.
[019] > user | 제가요? 만 명 앞에서요?
[020] > ceo | 해솔이가 네 앞에서 노래를 제일 잘한다며? 소문 다 들었다.
char sol:sh
[021] > sol:sweat | 노, 노아야…
char ah:fun sol
[022] > ah | 난 사실만 말했어요, 형. 사실을 말했다고 혼나는 법은 없잖아요!
char ceo
[023] > ceo | 그리고 하나 더. 백업 댄서 자리에 의연이를 세울 거다.
char yeon:sh
ani left in
[024] > yeon:exclamation | …백업 댄서요?
[025] > yeon | 저는 솔로 데뷔를 준비하고 있었는데요.
char ceo:sad yeon
[026] > ceo | 알아. 솔로 얘기는 쇼케이스 뒤에 꼭 하자. 대신 축제 무대가 먼저야.
char yeon:ang
[027] > yeon | 알겠습니다. 무대는 무대니까요.
[028] > - | 의연은 고개를 숙였지만, 꼭 쥔 주먹은 하얗게 질려 있었다.
[select_1] select main_7_b_yeon
  [1] opt yeon 1 0 | 의연아, 네 춤이면 만 명이 다 너를 볼 거야. | yeon | 말은 쉽지. 그래도 고마워. 제일 앞에서 보기나 해. | | arms_crossed |
  [2] opt ah 3 0 | 노아야, 의연 파트 멋있게 짜 줄 수 있어? | ah:sparkle | 당연하죠! 의연 누나 파트는 내가 제일 멋있게 짤 거예요. | | point | fun -> ah_eight_beats
  [3] opt sol 3 0 | 해솔아, 의연이랑 같이 서면 든든하겠다. | sol | 네. 의연 씨는 박자가 절대 안 흔들리니까요. 저랑은 반대로요. | | nod | smile
goto ah_eight_beats_done
label ah_eight_beats
> - | 노아는 그 자리에서 음악을 틀고, 의연의 자리에 서서 여덟 박자를 춰 보였다.
> ah | 여기서 의연 누나가 앞으로 나와요. 여덟 박자 동안은 다들 누나만 보게.
label ah_eight_beats_done
black_out
bg recording_studio
[029] > - | 오후의 녹음실. 해솔이 ‘여름 창가’의 첫 소절을 불렀다.
[030] > - | 유리창 너머로 들려오는 목소리는 맑았고, 한 점의 흔들림도 없었다.
char sol:smile
ani left in
[031] > sol | 어땠어요? 여기서는 괜찮은데.
[032] > user | 완벽했어. 녹음실 유리가 녹을 뻔했어.
[033] > sol:note | 유리는 안 녹아요. 대신 제가 좀 녹았어요. 긴장이 풀려서요.
[034] > sol | [a] 씨, 브리지 한번 맞춰 볼래요? 제가 아래 음을 받칠게요.
[035] > - | 헤드폰을 쓰고 마이크 앞에 섰다. 해솔의 목소리 위에 내 목소리를 얹었다.
[036] > - | 두 목소리가 겹치는 순간, 녹음실 안의 공기가 조금 따뜻해졌다.
expr smile shy
[037] > sol | 이상하네요. 방금은 만 명이라는 숫자가 하나도 생각 안 났어요.
[038] > user | 만 명 중에 한 명은 확실히 나야. 그건 약속할게.
[039] > sol:heart | 네. 그 한 명은 안 잊을게요. 어디에 서 있든요.
bg practice_room
char ah:smile sol
ani left in
[040] > ah | 누나! 나 안무 초안 짰어요. 밤새 짠 거예요. 이거 봐요!
[041] > - | 노아의 휴대폰 속 영상은 생각보다 훨씬 어른스러웠다. 힘을 빼고, 여백이 많은 춤.
[042] > user | 노아야, 이거 진짜 네가 짰어? 귀엽기만 한 줄 알았는데 멋있다.
expr - arms_crossed
[043] > ah:anger | 아, ‘귀엽기만’은 빼 줘요. 요즘 나한테 귀엽다는 말은 금지예요.
[044] > ah | 이번 무대는 막내 노아 말고, 댄서 강노아로 서고 싶거든요.
[045] > user | 댄서 강노아.
[046] > ah:sweat | 아, 방금 좀 오글거렸죠? 취소! 아니, 취소는 아니고…
[select_2] select main_7_b_dance
  [1] opt ah 3 0 | 오글거리지 않아. 댄서 강노아, 잘 부탁해. | ah:heart | 누나가 그렇게 부르니까 진짜 그런 사람이 된 것 같아요. | | shy | smile
  [2] opt sol 2 0 | 해솔은 이 안무 먼저 봤어? | sol | 새벽 세 시에 노아가 깨워서 봤어요. …그래도 잠이 확 깼어요. | | laugh | smile
  [3] opt kim 1 0 | 실장님한테도 보여 드리자. | kim | 봤습니다. 복도에서 다 들렸거든요. 후렴 동작, 좋습니다. | | nod |
char ah:fun
[047] > ah:note | 후렴 뒤에는 여덟 박자를 비워 뒀어요. 의연 누나 자리예요.
[048] > ah | 백업이라고 뒤에만 서 있으면 재미없잖아요. 한 번은 맨 앞으로 나오게 할 거예요.
[049] > user | 그거 의연한테 말했어?
[050] > ah:sweat | 아직요. 말하면 ‘동정하지 마’ 하고 발차기할 것 같아서.
bg rooftop_night
[051] > - | 밤 열 시. 옥상의 작은 화분들 사이에서 해솔이 물뿌리개를 들고 있었다.
char sol
ani left in
[052] > sol | 아, 오셨어요? 마침 보여 드릴 게 있었어요.
[053] > sol | 그날 밤에 같이 이름 얘기를 했던 아이, 기억나요? 여기요.
cgmini bud
[054] > - | 작은 화분 끝에 초록색 꽃봉오리 하나가 단단하게 맺혀 있었다.
[055] > sol:sparkle | 처음 맺힌 꽃봉오리예요. 오늘 아침에 발견했어요.
[056] > user | 와… 언제 피는데?
[057] > sol | 이대로 잘 크면 축제 무렵쯤이요. 한여름에 피는 아이거든요.
expr smile think
[058] > sol | 식물은 햇볕이 꼭 필요하지만, 너무 뜨거우면 잎 끝이 타요.
[059] > sol | 저한테는 무대 조명이 그래요. 필요한 건 아는데, 그 열기 속에 서면 목이 타요.
[060] > user | 그럼 그늘을 하나 만들어 두면 되겠네.
[061] > sol | 그늘이요?
[062] > user | 응. 네가 숨 돌릴 수 있는 자리. 무대 위에도 하나쯤은 있어야지.
[063] > sol:heart | [a] 씨는 가끔 식물 키우는 사람처럼 말해요. 제가 아는 제일 좋은 칭찬이에요.
love sol 1
bg my_room_night
phone ah
[064] tmsg 누나 자요?? 안 자죠?? ㅋㅋ
[065] mymsg 안 자. 왜?
[066] tmsg 아까 댄서 강노아라고 불러 준 거 자꾸 생각나서요
[067] mymsg 그게 그렇게 좋았어?
[068] tmsg 네 ㅋㅋ 아 이건 비밀. 축제 끝날 때까지 비밀임!!
phone_off
love ah 1
[069] > user | 비밀을 다 말해 놓고 비밀이래.
[070] > - | 달력 속 빨간 동그라미까지 여덟 주. 여름이 성큼 다가오고 있었다.
black_out
