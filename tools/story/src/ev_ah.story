@comment NEW PLACES of the dates of 노아, 태준, 루민 and 해솔:
@comment   bg dessert_cafe        a pink dessert café, strawberry cakes in a glass case, round marble tables
@comment   bg sneaker_store       a sneaker shop in 홍대, a wall of shoes lit from below, a fitting bench
@comment   bg busking_street      홍대's busking street at dusk, a ring of people around a small speaker
@comment   bg fine_dining         a quiet restaurant with white tablecloths, candles and three forks a side
@comment   bg ice_rink            an indoor ice rink in the evening, coloured lights on the ice, a rail
@comment   bg fireworks_hill      a dark grassy hill above the river at night, fireworks far over the water
@comment   bg gukbap_restaurant   an old 24-hour 국밥 restaurant, steamed windows, plastic stools, faded menu
@comment   bg cinema              a small old art-house cinema, red velvet seats, a black-and-white screen
@comment   bg drama_set_night     an empty drama set at night: a fake alley of shop fronts, one work light
@comment   bg letter_cafe         a stationery café, wooden desks, fountain pens, a red "slow" postbox
@comment   bg palace_night        경복궁 at its night opening: lanterns, a pavilion mirrored in the pond
@comment   bg dawn_sea            the East Sea at dawn in early summer, grey-blue waves, an empty beach, pale sunrise
@comment   bg record_shop         a cramped second-hand record shop in an underground arcade, LP crates
@comment   bg arcade              a game arcade at night, rhythm-game cabinets, claw machines, neon
@comment   bg live_club           a small basement live club in 홍대, a low stage, old amps, twenty people
@comment   bg music_store         an instrument shop in 낙원상가: guitars on the walls, an old upright piano
@comment   bg recording_studio_night  the recording studio at 3 a.m., only the monitors and the booth lamp lit
@comment   bg hill_dawn           the old city wall on 낙산 at dawn, the sleeping city below, first light
@comment   bg flower_market       a wholesale flower market early in the morning, aisles crowded with pots
@comment   bg tea_house           a hanok tea house, a courtyard in the rain, steam over the cups
@comment   bg botanical_garden    a big glass greenhouse of a botanical garden, banana trees, warm mist
@comment   bg coin_karaoke        a tiny coin-karaoke booth, a screen, two microphones, a tambourine
@comment   bg rainy_alley         a quiet alley in light rain, one umbrella, puddles and lit windows
@comment   bg tea_field           the terraced green tea fields of 보성 at sunset, rows on the hillside
@comment
@episode ah_date_1 charm=0 famous=0 bgm=bgm_daily
bg dessert_cafe
char ah:fun
ani left in
[001] > - | 카페 문을 열자, 창가 자리의 노아가 손을 번쩍 들었다. 메뉴판이 벌써 두 권 펼쳐져 있었다.
[002] > ah:sparkle | 누나, 봐요! 딸기가 반, 생크림이 반이에요. 여기가 천국이에요.
[003] > user | 노아야, 침 흘리겠다.
[004] > ah | 안 흘려요! …조금만 흘려요.
expr fun jump
[005] > - | 분홍색 진열장 앞에서 노아는 십 분째 고민 중이었다.
[006] > ah | 딸기 케이크는 무조건이고, 하나 더 고를 거예요. 누나가 골라 줘요.
[select_1] select ah_date_1_cake
  [1] opt ah 2 0 | 딸기 타르트. 딸기는 많을수록 좋잖아. | ah:heart | 와, 누나 나랑 취향 완전 똑같아요! 운명이다! | | cheer | fun
  [2] opt ah 1 0 | 초코 케이크! 단 건 단 걸로. | ah | 오, 누나 의외로 대담하다. 좋아요, 반씩 먹어요. | | nod | smile
  [3] opt ah 1 0 | 두 개면 충분해. 저녁 못 먹어. | ah:sweat | 누나, 우리 엄마랑 똑같은 말 해요… 알았어요. | | shrug | extra
[007] > - | 케이크가 나오자 노아는 제일 큰 딸기를 포크로 찍더니, 내 접시에 올려놓았다.
[008] > user | 그거 네가 제일 좋아하는 거잖아.
[009] > ah | 그러니까요. 제일 좋은 건 누나 주는 거예요. 그게 멋있는 남자래요.
[010] > ah:note | 방금 좀 멋있었죠? 그쵸?
[011] > - | 노아의 코끝에 생크림이 묻어 있었다. 본인만 몰랐다.
[012] > user | 응. 코에 크림만 없었으면 완벽했어.
[013] > ah:shock | 네? 언제부터요? 누나, 말을 해 줘야죠!
[014] > - | 계산대 앞에서 노아가 새 카드를 꺼냈다. 자기 이름이 또박또박 박혀 있었다.
[015] > ah | 첫 정산 받은 거예요. 엄마 선물 사고, 남은 건 오늘 쓰려고 아껴 뒀어요.
[select_2] select ah_date_1_pay
  [1] opt ah 2 0 | 그럼 잘 먹을게. 고마워, 노아야. | ah:heart | 헤헤. 누나가 고맙다고 하니까 진짜 어른 된 것 같아요. | | shy | smile
  [2] opt ah 1 0 | 반반 하자. 아껴 둔 돈이잖아. | ah:anger | 안 돼요! 오늘은 제가 쏘는 날이에요. 다음에 누나가 쏴요. | | shake_head | ang
  [3] opt ah 1 0 | 다음엔 내가 살게. 떡볶이로. | ah:note | 약속이에요! 떡볶이엔 튀김도 포함이에요. | | jump | fun
bg street_night
> - | 카페를 나서자 노아가 휴대폰을 내밀었다. 딸기 케이크 사진이 화면 가득했다.
char ah:fun
ani left in
> ah | 누나, 이거 피드에 올려도 돼요? 누나 얼굴은 안 나왔어요.
> user | 포크 든 내 손은 나왔는데?
> ah:note | 손은 괜찮아요. 손만 보고 누군지 아는 사람은 저밖에 없으니까요.
> user | 그게 더 이상한 말인 거 알지?
> ah:heart | 알아요. 그래도 진짜예요.
> - | 노아는 사진을 올리고 나서야 코끝을 닦았다. 크림은 사진에도 나와 있었다.
black_out
@episode ah_date_1_fail charm=0 famous=0 bgm=bgm_fun
bg dessert_cafe
char ah:ang
[001] > - | 계산대 직원이 노아를 보고 웃었다. “누나랑 왔어요? 어린이 세트엔 풍선도 줘요.”
[002] > ah:anger | 저 열아홉 살이에요! 어린이 아니에요!
[003] > user | 노아야, 풍선은 받았네.
[004] > ah:sweat | 색이 예뻐서 받은 거예요. 어린이라서가 아니라.
[005] > - | 직원은 풍선에 이어 스티커까지 내밀었다. “이건 남김없이 잘 먹은 어린이 상이에요.”
[006] > ah | 스티커는… 누나 폰에 붙일 거예요. 저는 안 붙여요.
[007] > - | 그날 밤, 노아의 휴대폰 뒷면에 딸기 스티커가 붙어 있는 걸 봤다.
black_out
@episode ah_date_2 charm=0 famous=0 bgm=bgm_daily
bg sneaker_store
char ah:smile
ani left in
[001] > - | 가게 앞에서 노아가 제자리에서 통통 뛰고 있었다. 신발 끈이 또 풀려 있었다.
[002] > user | 노아야, 끈 풀렸어.
[003] > ah:sweat | 이건… 설레서 풀린 거예요.
[004] > ah | 여기가 제 성지예요. 새 운동화 냄새, 최고죠?
[005] > user | 벽에 신발이 몇 켤레야. 이거 다 신어 봤어?
[006] > ah:note | 절반은요! 춤추는 사람한테 신발은 바닥이랑 하는 악수예요.
expr smile point
[007] > ah | 오늘은 누나 거 고를 거예요. 누나 연습화, 밑창 다 닳았던데요.
[008] > - | 노아는 무릎을 꿇고 앉아 내 발 크기를 재더니, 운동화 세 켤레를 골라 왔다.
[select_1] select ah_date_2_shoes
  [1] opt ah 2 0 | 노아랑 같은 모델로 할래. 색만 다르게. | ah:heart | 커플… 아니, 팀 운동화네요! 헤헤, 좋아요. | | shy | smile
  [2] opt ah 1 0 | 제일 반짝이는 거! 무대에서 빛나게. | ah:sparkle | 누나, 센스 있다. 조명 받으면 진짜 번쩍일걸요? | | laugh | fun
  [3] opt ah 1 0 | 제일 편한 걸로. 오래 신게. | ah | 역시 누나는 진지하다. 선생님 말을 잘 들었네요. | | nod |
[009] > - | 가격표를 본 순간 내 눈이 커졌다. 노아가 재빨리 손바닥으로 가격표를 가렸다.
[010] > ah | 이건 제가 사는 거예요. 안무 선생님이 제자한테 주는 장비예요.
[011] > ah | 저 처음 연습실 왔을 때 밑창에 구멍 난 운동화 신고 왔어요. 형들이 돈 모아서 사 줬어요.
[012] > ah | 그래서 신발은 받으면 꼭 누구한테 물려줘야 해요. 제 규칙이에요.
[select_2] select ah_date_2_rule
  [1] opt ah 2 0 | 형들한테 받은 마음, 나도 물려받을게. | ah:heart | 누나는 왜 그렇게 말을 예쁘게 해요. 신발보다 그 말이 더 좋아요. | | shy | smile
  [2] opt ah 1 0 | 내 헌 신발은 의연한테 물려줄까? | ah:note | 의연 누나가 받을까요? “양보받는 거 싫어!” 할 것 같은데. | | laugh | fun
  [3] opt ah 1 0 | 그럼 노아 헌 신발은 다 어디 갔어? | ah | 연습생 동생들한테 갔어요. 저 은근 인기 많은 선배예요. | | hands_on_hips | smile
[013] > ah | 끈은 이렇게 두 번 감아서 묶어요. 그래야 턴할 때 안 풀려요.
[014] > - | 끈을 묶어 주는 노아의 손이 생각보다 크고 단단했다.
[015] > user | 노아야, 손은 완전 어른 손이네.
[016] > ah:heart | 방금 그 말, 녹음해 둘걸.
bg my_room_night
phone ah
[017] tmsg 누나 새 신발 길들였어요? 첫날엔 삼십 분만 신어요!
[018] mymsg 벌써 방에서 한 시간 신고 있었는데?
[019] tmsg 으악 물집 생겨요ㅠㅠ 내일 연습실에서 밴드 붙여 줄게요
phone_off
bg practice_room
char yeon
[020] > yeon | 새 신발이네? 밑창 소리부터 다르다. …노아가 골라 줬지?
[021] > user | 헉, 티 나?
[022] > yeon:note | 끈을 두 번 감아 묶었잖아. 그거 노아 매듭이야. 연습생들은 다 알아.
black_out
@episode ah_date_2_fail charm=0 famous=0 bgm=bgm_fun
bg sneaker_store
char ah:sleep
[001] > - | 한정판 운동화 발매일. 노아는 세상에서 제일 싫은 아침 일곱 시에 줄을 섰다.
[002] > ah:sleep | 누나… 나 서서 자도 돼요?
[003] > - | 두 시간 뒤, 바로 앞 사람에게 신발을 건넨 직원이 외쳤다. “품절입니다!”
[004] > ah:tear | 아침 일곱 시에 일어났는데… 일곱 시에…
[005] > user | 노아야, 앞사람 발 사이즈 봤어? 너랑 똑같더라.
[006] > ah:anger | 그래서 더 억울해요!
[007] > - | 돌아오는 길, 노아는 운동화 모양 젤리를 한 봉지 사서 한 시간 동안 아껴 먹었다.
black_out
@episode ah_date_3 charm=0 famous=0 bgm=bgm_stage
bg busking_street
char ah:fun
ani left in
[001] > ah | 홍대 걷고 싶은 거리! 저녁엔 여기가 전부 무대예요.
[002] > ah | 누나도 모자 써요. 저도 썼어요. 우리 둘 다 완벽한 변장이에요.
[003] > - | 노아의 변장은 모자 하나였다. 목소리가 너무 커서 별 소용은 없어 보였다.
[004] > - | 길모퉁이마다 음악이 흘렀다. 작은 스피커 앞에 사람들이 둥글게 모여 있었다.
[005] > ah | 저 팀, 연습생 때 여기서 같이 췄던 형들이에요. 인사하고 올게요!
expr fun wave
[006] > - | 잠시 뒤, 노아가 모자를 눌러쓴 채 원 안으로 뛰어들었다. 음악이 바뀌고 박수가 터졌다.
[007] > - | 넘어질 듯 아슬아슬한 동작도 노아에게는 장난처럼 가벼웠다.
[008] > ah | 누나! 들어와요! 딱 팔 박자만!
[select_1] select ah_date_3_dance
  [1] opt ah 3 0 | 노아 손을 잡고 원 안으로 들어간다. | ah:heart | 잡았다! 하나, 둘… 누나, 지금 완전 잘해요! | | cheer | smile
  [2] opt ah 1 0 | 여기서 영상 찍어 줄게! 제일 멋있게. | ah | 진짜죠? 그럼 지금부터 제일 어려운 거 해요! | | jump | fun
  [3] opt ah 2 0 | 박수로 박자 맞춰 줄게. | ah:note | 누나 박수가 제일 잘 들려요! 거기 맞춰 출게요. | | clap | smile
[009] > - | 음악이 끝나자 노아는 숨을 몰아쉬며 내 옆에 털썩 앉았다.
[010] > ah | 여기선 아무도 제가 막내인지 몰라요. 그냥 춤추는 사람이에요.
[011] > ah | 그게 좋아요. 누나도 오늘은 저를 그렇게 봐 줬으면 좋겠어요.
[012] > user | 오늘 이 거리에서 제일 멋진 댄서였어.
[013] > ah:sparkle | 그거 평생 자랑할 거예요.
[014] > - | 그때 누군가 외쳤다. “어? 저 사람 넥스트도어 노아 아니야?” 휴대폰 불빛이 하나둘 올라왔다.
[015] > ah:exclamation | 누나, 뛰어요!
expr fun jump
[016] > - | 노아가 내 손을 잡고 골목으로 내달렸다. 뒤에서 박수와 웃음소리가 따라왔다.
[017] > - | 골목 끝에서 둘 다 숨이 차서 웃음이 터졌다. 노아의 모자는 어디론가 사라지고 없었다.
[018] > ah | 모자는 잃어버렸는데, 하나도 안 아까워요. 오늘은요.
[019] > ah | 누나, 아까 제 춤 몇 점이었어요? 솔직하게요.
[select_2] select ah_date_3_score
  [1] opt ah 1 0 | 백 점. 도망친 것까지 포함해서. | ah:note | 도망도 점수에 들어가요? 그럼 누나 손 잡은 건 가산점이에요. | | cheer | fun
  [2] opt ah 1 0 | 구십 점. 모자 잃어버려서 감점. | ah:sweat | 으, 모자…! 그래도 구십이면 어른 점수죠? | | shrug | extra
  [3] opt ah 2 0 | 점수 말고, 또 보고 싶어. | ah:heart | 그게 백 점보다 좋은 거 알아요? 다음 주에 또 와요! | | jump | smile
> - | 골목 끝 편의점 앞. 노아가 휴대폰을 들이밀었다. 아까 버스킹 영상이 벌써 올라와 있었다.
> ah | 누나 큰일 났어요. 제 뒤통수랑 누나 손만 나왔는데, 댓글이 난리예요.
> user | 뭐라고 하는데?
> ah:note | ‘손 주인 누구냐’래요. 대답해도 돼요? 우리 회사 보물이라고.
> user | 절대 안 돼.
> ah:heart | 그럼 제 휴대폰에만 저장해 둘게요. 보물은 원래 숨겨 두는 거니까요.
black_out
@episode ah_date_3_fail charm=0 famous=0 bgm=bgm_fun
bg busking_street
char ah:smile
[001] > - | 댄스 배틀에 뛰어든 노아 앞에, 열 살쯤 된 꼬마 비보이가 나섰다.
[002] > ah | 꼬마야, 형이 살살 할게.
[003] > - | 삼 분 뒤. 꼬마는 머리로 돌았고, 관객들은 꼬마의 이름을 연호했다.
[004] > ah:tear | 누나… 나 방금 초등학생한테 졌어요. 이건 비밀이에요. 평생.
[005] > - | 배틀이 끝나자 꼬마가 다가와 노아에게 먼저 사인을 해 주겠다고 했다.
[006] > ah:sweat | 받은 건… 예의상 받은 거예요. 지갑에 넣은 건 실수고요.
[007] > user | 아까 꼬마 이름 연호할 때 너도 따라 했지?
[008] > ah:sweat | 박자가 좋았어요. 그뿐이에요.
black_out
@episode ah_date_4 charm=0 famous=0 bgm=bgm_romance
bg fine_dining
char ah:smile
ani left in
[001] > ah | 어서 오세요, 누나. 오늘은 제가 에스코트할게요.
> - | 창가 자리. 노아가 의자를 빼 주려다 자기가 먼저 앉을 뻔했다.
> ah:sweat | 아, 아니에요. 이건 누나 자리예요. 연습한 대로 다시 할게요.
[002] > user | 노아야, 정장 입었어? 넥타이까지?
[003] > ah:note | 어른 데이트잖아요. 가온이 형 넥타이 빌렸어요. 몰래요.
expr smile bow
[004] > - | 노아의 넥타이는 살짝 비뚤어져 있었다. 가온의 것이라 길이도 조금 길었다.
[select_1] select ah_date_4_tie
  [1] opt ah 2 0 | 넥타이 비뚤어졌어. 가만있어 봐. | ah:heart | 누나가 고쳐 주니까 숨을 못 쉬겠어요. 넥타이 때문이 아니라요. | | shy | smile
  [2] opt ah 1 0 | 그 넥타이, 가온이 알면 어떡해? | ah:sweat | 세탁해서 돌려놓으면 몰라요. …소스만 안 묻으면요. | | look_around | extra
  [3] opt ah 1 0 | 넥타이보다 표정이 더 긴장했어. | ah | 티 나요? 거울 앞에서 어른 표정 삼십 분 연습했는데. | | laugh | fun
[005] > - | 하얀 식탁보 위에서 촛불이 흔들렸다. 포크와 나이프가 양쪽에 세 개씩 놓여 있었다.
[006] > ah:sweat | 누나, 포크 뭐부터 써요? 인터넷에서 봤는데 까먹었어요.
[select_2] select ah_date_4_fork
  [1] opt ah 3 0 | 바깥쪽부터. 사실 나도 어제 검색했어. | ah:heart | 누나도 검색했어요? 우리 둘 다 어른 연습 중이네요. | | laugh | smile
  [2] opt ah 1 0 | 아무거나 써. 맛있으면 돼. | ah | 그럼 제일 큰 걸로 할래요. 많이 찍히게! | | nod | fun
  [3] opt ah 2 0 | 오늘 노아, 진짜 어른 같아. | ah:sparkle | 진짜요? 그 말 들으려고 넥타이 세 번 다시 맸어요. | | shy | smile
[007] > - | 스테이크를 써는 노아의 손은 조금 서툴렀지만, 표정만은 진지했다.
> ah | 이거 생각보다 질겨요. 아니, 질긴 게 아니라 제가 약한 건가.
> user | 잘라 줄까?
> ah | 안 돼요! 오늘은 제가 잘라 줄 거예요. 누나 것도.
> - | 노아는 내 접시를 가져가 스테이크를 잘라 돌려주었다. 자기 것보다 훨씬 반듯하게.
[008] > ah | 누나. 다른 사람들이 저 애 취급하는 건 참을 수 있어요. 막내니까요.
[009] > ah | 근데 누나한테는 싫어요. 누나한테는 남자이고 싶어요.
[010] > user | 노아야…
[011] > ah:sweat | 앗, 소스 튀었다. 방금 멋있는 말 한 거 취소 안 되죠?
> user | 취소 안 돼. 나 다 들었어.
> ah:heart | 다행이다. 소스는 취소하고 싶은데, 그 말은 취소하기 싫었어요.
[012] > - | 디저트 접시 위에 초콜릿 글씨가 적혀 있었다. ‘[a]에게’. 누나라는 말은 없었다.
[013] > ah | 미리 부탁해 둔 거예요. 누나라고 쓸까 하다가… 이름으로 했어요.
[014] > user | 고마워, 노아야. 디저트보다 이 글씨가 더 달다.
[015] > ah:heart | 헤헤. 그 말은 초콜릿으로 못 쓰니까, 제가 외워 둘게요.
[016] > ah | 다음 어른 데이트엔 제 넥타이 매고 올게요. 다음 정산 받으면 살 거예요.
> - | 계산대 앞에서 노아가 지갑을 꺼냈다. 그리고 영수증을 보고 아주 잠깐 굳었다.
> ah | 괜찮아요. 괜찮아요. 이번 달은 편의점 삼각김밥으로 버티면 돼요.
> user | 디저트는 내가 낼게. 어른은 나눠 내는 거래.
> ah:note | 진짜요? 그것도 어른 규칙이에요? 그럼 다음엔 제가 디저트 낼게요.
bg my_room_night
phone ah
[017] tmsg 누나 큰일 났어요 가온이 형이 넥타이에서 스테이크 냄새 난대요
[018] mymsg 소스 튀었다며. 세탁 안 했어?
[019] tmsg 했는데요ㅠㅠ 형이 그냥 가지래요. 이제 제 넥타이예요ㅋㅋ
phone_off
black_out
@episode ah_date_4_fail charm=0 famous=0 bgm=bgm_fun
bg fine_dining
char ah:smile
[001] > ah | 이걸로 할게요. 에스카… 에스카르고? 이름이 멋있어서요.
[002] > - | 잠시 뒤, 하얀 접시 위에 달팽이 여섯 마리가 나란히 놓였다.
[003] > ah:shock | 누나, 얘네가 저 보고 있어요.
[004] > ah | 얘는 달팽이 일호, 얘는 가온이 형, 제일 느린 얘는 해솔이 형…
[005] > user | 해솔이 들으면 서운해하겠다.
[006] > - | 노아는 달팽이에게 하나씩 이름을 지어 주다가 결국 한 마리도 먹지 못했다.
[007] > - | 집에 가는 길, 우리는 포장마차에서 떡볶이를 이 인분 먹었다.
[008] > - | 사장님은 노아의 넥타이를 보더니 어묵 국물을 한 컵 더 주셨다. “결혼식 다녀왔나 봐?”
black_out
@episode ah_date_5 charm=0 famous=0 bgm=bgm_romance
bg ice_rink
char ah:fun
ani left in
[001] > ah | 스케이트장! 밖은 삼십 도인데 여긴 겨울이에요. 균형 감각은 자신 있어요.
[002] > user | 나 스케이트 처음인데… 벌써 다리가 떨려.
[003] > ah | 제 손 잡아요. 제가 뒤로 타면서 끌어 줄게요.
[004] > ah | 아, 장갑! 누나 안 가져왔죠? 그럴 줄 알고 두 켤레 챙겼어요.
> user | 장갑을 두 켤레나? 넌 손이 네 개야?
> ah:note | 하나는 누나 거요. 잃어버릴까 봐 예비로 하나 더. 어른의 준비성!
[select_1] select ah_date_5_hand
  [1] opt ah 2 0 | 두 손 다 내민다. | ah:heart | 두 손 다요? …좋아요. 그럼 저도 두 손 다 책임질게요. | | shy | smile
  [2] opt ah 1 0 | 천천히 가. 나 진짜 처음이야. | ah:note | 그럼 제일 느린 속도로요. 해솔이 형 걷는 속도로. | | laugh | fun
  [3] opt ah 1 0 | 놓으면 안 돼. 절대. | ah | 절대 안 놔요. 손가락 걸고 약속해요. | | nod | smile
expr fun wave
[005] > - | 노아는 얼음 위를 미끄러지듯 뒤로 달렸다. 내 두 손을 꼭 잡은 채로.
[006] > - | 한 바퀴, 두 바퀴. 링크에 흐르던 음악이 느린 노래로 바뀌었다.
> ah | 느린 노래 나오면 커플들만 타는 거래요. 그러니까 우리도 타야 돼요.
> user | 그런 규칙이 어딨어.
> ah | 제 머릿속에요. 방금 만장일치로 통과됐어요.
[007] > - | 그때 발이 미끄러졌다. 넘어지는 순간, 노아가 나를 단단히 받아 안았다.
[008] > ah | 괜찮아요? 다친 데 없어요?
[009] > - | 노아의 목소리가 평소보다 한 톤 낮았다. 장난기 하나 없는 얼굴이었다.
[select_2] select ah_date_5_catch
  [1] opt ah 3 0 | 괜찮아. 네가 잡아 줘서. | ah:heart | 당연하죠. 누나 잡는 건 제 담당이에요. 귀여움 담당 말고. | | shy | smile
  [2] opt ah 2 0 | 노아야, 방금 좀 멋있었어. | ah:sparkle | 좀이요? 많이가 아니고요? …그래도 좋아요. | | laugh | fun
  [3] opt ah 1 0 | 창피해! 사람들이 다 봤을 거야. | ah | 보라고 하죠, 뭐. 누나가 안 다쳤으면 됐어요. | | shrug |
[010] > ah | 누나. 이제 혼자 타 볼래요? 아니면… 계속 잡고 탈래요?
[011] > user | 계속 잡고.
[012] > ah:heart | 헤헤. 그럼 링크 문 닫을 때까지예요.
> - | 노아가 내 두 손을 잡고 천천히 뒤로 미끄러졌다. 나는 그의 스케이트 끝만 보고 있었다.
> ah | 발 보지 말고 나 봐요. 앞을 봐야 안 넘어져요.
[013] > ah | 대신 이 노래 끝나면 혼자 한 바퀴만 돌게요. 누나 보는 앞에서 제일 멋있게.
[014] > - | 노아는 링크 한가운데서 천천히 한 바퀴 돌더니, 인사하듯 고개를 숙였다. 박수는 나 혼자 쳤다.
> - | 옆에서 타던 초등학생들이 노아를 따라 고개를 숙였다. 노아가 하나씩 하이파이브를 해 주었다.
> ah:sparkle | 봤어요? 팬 생겼어요. 평균 나이 여덟 살.
[015] > - | 링크 문이 닫히고, 우리는 매점에서 호떡을 하나씩 들고 나왔다. 노아는 한 입에 반을 먹었다.
> ah | 누나, 비밀 하나 말해도 돼요?
> user | 뭔데?
> ah:sweat | 사실 어제 혼자 와서 연습했어요. 누나 앞에서 멋있으려고요.
> user | 어쩐지 너무 잘 타더라.
> ah:note | 어른은 원래 몰래 연습하는 거예요! 이건 진짜 비밀이에요. 호떡 걸고요.
> user | 호떡은 벌써 반 먹었잖아.
> ah:sweat | 그럼 남은 반 걸게요. 이건 진짜 안 먹을게요. 아마도요.
black_out
@episode ah_date_5_fail charm=0 famous=0 bgm=bgm_fun
bg ice_rink
char ah:fun
[001] > ah | 균형 감각이면 저 자신 있…
quake
[002] > - | 노아는 얼음에 발을 딛자마자 엉덩방아를 찧었다. 그리고 세 번 더 찧었다.
[003] > ah:sweat | 이상하다. 바닥이 미끄러워요.
[004] > user | 얼음이니까!
[005] > ah:sweat | 춤은… 바닥이 안 미끄러워서 잘 추는 거였나 봐요.
[006] > - | 펭귄 보조기구를 밀던 꼬마가 노아 옆에 멈췄다. “형, 이거 빌려줄까?”
[007] > ah:tear | 고마워. 근데 형은 진짜 괜찮아. 진짜로.
[008] > - | 그날 노아는 펭귄 모양 보조기구를 밀며 링크를 돌았다. 나는 사진을 서른 장 찍었다.
black_out
@episode ah_date_6 charm=0 famous=0 bgm=bgm_romance
bg fireworks_hill
char ah:smile
ani left in
[001] > - | 노아는 돗자리와 편의점 봉투를 양손에 들고 언덕을 뛰어 올라왔다.
[002] > ah | 김밥, 얼음물, 모기 기피제. 불꽃 볼 때 필수품이에요. 제가 다 챙겼어요.
> user | 모기 기피제까지? 누가 챙겨 줬어?
> ah:note | 제가요! 혼자서요! 실장님한테 안 물어보고요. 이게 어른의 준비성이에요.
> user | 영수증은 실장님 책상에 올려놨고?
> ah:sweat | 그, 그건 내일 올려놓을 거예요. 경비 처리는 어른도 어려워요.
[003] > ah | 여기예요. 불꽃축제 날엔 강변에 백만 명이 모이는데, 이 언덕엔 아무도 없어요.
[004] > user | 이런 데는 어떻게 알았어?
[005] > ah | 연습생 때 혼자 왔었어요. 데뷔 못 할까 봐 무서운 날에.
[006] > ah | 그날 불꽃 보면서 약속했어요. 데뷔하면 좋아하는 사람이랑 꼭 다시 오자고.
> user | 그 약속 지키러 온 거네.
> ah | 네. 그날 울면서 먹은 김밥이랑 똑같은 거 샀어요. 오늘은 안 울 거예요.
expr smile look_around
[007] > - | 펑. 첫 불꽃이 밤하늘에 피었다. 멀리서 환호성이 바람을 타고 들려왔다.
[008] > - | 노아는 평소처럼 소리 지르지 않았다. 조용히 하늘만 올려다봤다.
> - | 불꽃이 터질 때마다 그의 옆얼굴이 빨강, 초록, 금색으로 바뀌었다.
[009] > ah | 누나. 부탁 하나만 해도 돼요?
[010] > ah | 오늘 하루만, 누나 말고… 이름으로 불러도 돼요?
[select_1] select ah_date_6_name
  [1] opt ah 4 0 | 하루만 말고. 앞으로 계속. | ah:heart | 아니에요. 처음 부르는 건 제일 중요한 날로 아껴 둘래요. 심장 터질 것 같아서. | | shy | smile
  [2] opt ah 2 0 | 불러 봐. 들어 볼게. | ah:sweat | 하… 아, 못 하겠다! 첫 글자에서 막혔어요. 더 멋있을 때 할게요. | | shy | extra
  [3] opt ah 2 0 | 네가 부르고 싶을 때 불러. | ah | 그럼 진짜 중요한 날에 부를게요. 오늘보다 더 중요한 날. | | nod | smile
[011] > - | 노아가 손부채를 내 쪽으로만 부쳐 주었다. 자기 이마엔 땀이 송골송골했다.
[012] > user | 넌 안 더워?
[013] > ah | 전 지금 심장이 너무 뛰어서 더운 줄도 몰라요. 진짜예요.
> ah:shock | 아, 김밥! 불꽃 보느라 하나도 안 먹었다.
> - | 우리는 어두운 언덕에서 식은 김밥을 나눠 먹었다. 노아가 단무지를 전부 내 쪽에 놓았다.
> user | 단무지 싫어해?
> ah | 아니요, 좋아해요. 좋아하는 건 누나 줘야죠.
[014] > - | 마지막 불꽃이 하늘 가득 번지고, 언덕에 다시 어둠이 내려앉았다.
[015] > ah | 저 빨리 어른 될게요. 누나가 기댈 수 있을 만큼.
[016] > user | 넌 지금도 충분히 든든해.
[017] > ah:sparkle | 그 말, 불꽃보다 오래 기억할게요.
> - | 언덕을 내려오는 길, 노아가 휴대폰 손전등으로 내 발밑만 비췄다.
> ah | 여기 돌. 여기 계단. 여기 또 돌. 넘어지는 건 제 전문이니까 믿어요.
bg my_room_night
phone ah
[018] tmsg 누나!!
[019] tmsg …보내 놓고 휴대폰 던질 뻔했어요ㅋㅋㅋ
[020] mymsg 나는 받고 나서 떨어뜨릴 뻔했어.
[021] tmsg 이름은 아직 아껴 둔 거예요. 잘 자요, 누나!
phone_off
black_out
@episode ah_date_6_fail charm=0 famous=0 bgm=bgm_fun
bg fireworks_hill
char ah:fun
[001] > ah | 곧 시작해요! 삼, 이, 일…
[002] > - | 펑, 펑, 펑. 소리는 들렸다. 그런데 하늘에는 아무것도 보이지 않았다.
[003] > user | 노아야… 저 앞에 아파트가 새로 생겼어.
[004] > ah:tear | 작년엔 없었는데! 누가 허락하고 지었어요!
[005] > ah | 누나, 저 아파트 옥상에 올라가면 보일까요?
[006] > user | 노아야, 거긴 남의 집이야.
[007] > - | 우리는 아파트 유리창에 비친 불꽃을 보며 박수를 쳤다. 반사된 불꽃도 나름 예뻤다.
[008] > - | 언덕을 내려오며 노아는 주먹을 쥐었다. 내년엔 저 아파트보다 높은 언덕을 찾겠다고.
black_out
