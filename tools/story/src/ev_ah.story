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
@comment   bg winter_sea          the East Sea at dawn in winter, grey waves, an empty beach, pale sunrise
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
> ah:sparkle | 누나, 봐요! 딸기가 반, 생크림이 반이에요. 여기가 천국이에요.
> user | 노아, 침 흘리겠다.
> ah | 안 흘려요! …조금만 흘려요.
expr fun jump
> - | 분홍색 진열장 앞에서 노아는 십 분째 고민 중이었다.
> ah | 딸기 케이크는 무조건이고, 하나 더 고를 거예요. 누나가 골라 줘요.
select ah_date_1_cake
  opt ah 2 0 | 딸기 타르트. 딸기는 많을수록 좋잖아. | ah:heart | 와, 누나 나랑 취향 완전 똑같아요! 운명이다! | | cheer | fun
  opt ah 1 0 | 초코 케이크! 단 건 단 걸로. | ah | 오, 누나 의외로 대담하다. 좋아요, 반씩 먹어요. | | nod | smile
  opt ah 1 0 | 두 개면 충분해. 저녁 못 먹어. | ah:sweat | 누나, 우리 엄마랑 똑같은 말 해요… 알았어요. | | shrug | extra
> - | 케이크가 나오자 노아는 제일 큰 딸기를 포크로 찍더니, 내 접시에 올려놓았다.
> user | 그거 노아가 제일 좋아하는 거잖아.
> ah | 그러니까요. 제일 좋은 건 누나 주는 거예요. 그게 멋있는 남자래요.
> ah:note | 방금 좀 멋있었죠? 그쵸?
black_out
@episode ah_date_1_fail charm=0 famous=0 bgm=bgm_fun
bg dessert_cafe
char ah:ang
> - | 계산대 직원이 노아를 보고 웃었다. “누나랑 왔어요? 어린이 세트엔 풍선도 줘요.”
> ah:anger | 저 열아홉 살이에요! 어린이 아니에요!
> user | 노아, 풍선은 받았네.
> ah:sweat | …색이 예뻐서 받은 거예요. 어린이라서가 아니라.
black_out
@episode ah_date_2 charm=0 famous=0 bgm=bgm_daily
bg sneaker_store
char ah:smile
ani left in
> ah | 여기가 제 성지예요. 새 운동화 냄새, 최고죠?
> user | 벽에 신발이 몇 켤레야. 이거 다 신어 봤어?
> ah:note | 절반은요! 춤추는 사람한테 신발은 바닥이랑 하는 악수예요.
expr smile point
> ah | 오늘은 누나 거 고를 거예요. 누나 연습화, 밑창 다 닳았던데요.
> - | 노아는 무릎을 꿇고 앉아 내 발 크기를 재더니, 운동화 세 켤레를 골라 왔다.
select ah_date_2_shoes
  opt ah 2 0 | 노아랑 같은 모델로 할래. 색만 다르게. | ah:heart | 커플… 아니, 팀 운동화네요! 헤헤, 좋아요. | | shy | smile
  opt ah 1 0 | 제일 반짝이는 거! 무대에서 빛나게. | ah:sparkle | 누나, 센스 있다. 조명 받으면 진짜 번쩍일걸요? | | laugh | fun
  opt ah 1 0 | 제일 편한 걸로. 오래 신게. | ah | 역시 누나는 진지하다. 선생님 말을 잘 들었네요. | | nod |
> ah | 끈은 이렇게 두 번 감아서 묶어요. 그래야 턴할 때 안 풀려요.
> - | 끈을 묶어 주는 노아의 손이 생각보다 크고 단단했다.
> user | 노아, 손은 완전 어른 손이네.
> ah:heart | …방금 그 말, 녹음해 둘걸.
black_out
@episode ah_date_2_fail charm=0 famous=0 bgm=bgm_fun
bg sneaker_store
char ah:sleep
> - | 한정판 운동화 발매일. 노아는 세상에서 제일 싫은 아침 일곱 시에 줄을 섰다.
> ah:sleep | 누나… 나 서서 자도 돼요?
> - | 두 시간 뒤, 바로 앞 사람에게 신발을 건넨 직원이 외쳤다. “품절입니다!”
> ah:tear | 아침 일곱 시에 일어났는데… 일곱 시에…
black_out
@episode ah_date_3 charm=0 famous=0 bgm=bgm_stage
bg busking_street
char ah:fun
ani left in
> ah | 홍대 걷고 싶은 거리! 저녁엔 여기가 전부 무대예요.
> - | 길모퉁이마다 음악이 흘렀다. 작은 스피커 앞에 사람들이 둥글게 모여 있었다.
> ah | 저 팀, 연습생 때 여기서 같이 췄던 형들이에요. 인사하고 올게요!
expr fun wave
> - | 잠시 뒤, 노아가 모자를 눌러쓴 채 원 안으로 뛰어들었다. 음악이 바뀌고 박수가 터졌다.
> - | 넘어질 듯 아슬아슬한 동작도 노아에게는 장난처럼 가벼웠다.
> ah | 누나! 들어와요! 딱 팔 박자만!
select ah_date_3_dance
  opt ah 3 0 | 노아 손을 잡고 원 안으로 들어간다. | ah:heart | 잡았다! 하나, 둘… 누나, 지금 완전 잘해요! | | cheer | smile
  opt ah 1 0 | 여기서 영상 찍어 줄게! 제일 멋있게. | ah | 진짜죠? 그럼 지금부터 제일 어려운 거 해요! | | jump | fun
  opt ah 2 0 | 박수로 박자 맞춰 줄게. | ah:note | 누나 박수가 제일 잘 들려요! 거기 맞춰 출게요. | | clap | smile
> - | 음악이 끝나자 노아는 숨을 몰아쉬며 내 옆에 털썩 앉았다.
> ah | 여기선 아무도 제가 막내인지 몰라요. 그냥 춤추는 사람이에요.
> ah | 그게 좋아요. 누나도 오늘은 저를 그렇게 봐 줬으면 좋겠어요.
> user | 오늘 이 거리에서 제일 멋진 댄서였어.
> ah:sparkle | …그거 평생 자랑할 거예요.
black_out
@episode ah_date_3_fail charm=0 famous=0 bgm=bgm_fun
bg busking_street
char ah:smile
> - | 댄스 배틀에 뛰어든 노아 앞에, 열 살쯤 된 꼬마 비보이가 나섰다.
> ah | 꼬마야, 형이 살살 할게.
> - | 삼 분 뒤. 꼬마는 머리로 돌았고, 관객들은 꼬마의 이름을 연호했다.
> ah:tear | 누나… 나 방금 초등학생한테 졌어요. 이건 비밀이에요. 평생.
black_out
@episode ah_date_4 charm=0 famous=0 bgm=bgm_romance
bg fine_dining
char ah:smile
ani left in
> ah | 어서 오세요, 누나. 오늘은 제가 에스코트할게요.
> user | 노아, 정장 입었어? 넥타이까지?
> ah:note | 어른 데이트잖아요. 가온이 형 넥타이 빌렸어요. 몰래요.
expr smile bow
> - | 하얀 식탁보 위에서 촛불이 흔들렸다. 포크와 나이프가 양쪽에 세 개씩 놓여 있었다.
> ah:sweat | …누나, 포크 뭐부터 써요? 인터넷에서 봤는데 까먹었어요.
select ah_date_4_fork
  opt ah 3 0 | 바깥쪽부터. 사실 나도 어제 검색했어. | ah:heart | 누나도 검색했어요? 우리 둘 다 어른 연습 중이네요. | | laugh | smile
  opt ah 1 0 | 아무거나 써. 맛있으면 돼. | ah | 그럼 제일 큰 걸로 할래요. 많이 찍히게! | | nod | fun
  opt ah 2 0 | 오늘 노아, 진짜 어른 같아. | ah:sparkle | 진짜요? 그 말 들으려고 넥타이 세 번 다시 맸어요. | | shy | smile
> - | 스테이크를 써는 노아의 손은 조금 서툴렀지만, 표정만은 진지했다.
> ah | 누나. 다른 사람들이 저 애 취급하는 건 참을 수 있어요. 막내니까요.
> ah | 근데 누나한테는 싫어요. 누나한테는 남자이고 싶어요.
> user | 노아…
> ah:sweat | 앗, 소스 튀었다. 방금 멋있는 말 한 거 취소 안 되죠?
black_out
@episode ah_date_4_fail charm=0 famous=0 bgm=bgm_fun
bg fine_dining
char ah:smile
> ah | 이걸로 할게요. 에스카… 에스카르고? 이름이 멋있어서요.
> - | 잠시 뒤, 하얀 접시 위에 달팽이 여섯 마리가 나란히 놓였다.
> ah:shock | 누나, 얘네가 저 보고 있어요.
> - | 노아는 달팽이에게 하나씩 이름을 지어 주다가 결국 한 마리도 먹지 못했다.
> - | 집에 가는 길, 우리는 포장마차에서 떡볶이를 이 인분 먹었다.
black_out
@episode ah_date_5 charm=0 famous=0 bgm=bgm_romance
bg ice_rink
char ah:fun
ani left in
> ah | 스케이트장! 균형 감각이면 저 자신 있어요. 춤이랑 비슷하거든요.
> user | 나 스케이트 처음인데… 벌써 다리가 떨려.
> ah | 제 손 잡아요. 제가 뒤로 타면서 끌어 줄게요.
expr fun wave
> - | 노아는 얼음 위를 미끄러지듯 뒤로 달렸다. 내 두 손을 꼭 잡은 채로.
> - | 한 바퀴, 두 바퀴. 링크에 흐르던 음악이 느린 노래로 바뀌었다.
> - | 그때 발이 미끄러졌다. 넘어지는 순간, 노아가 나를 단단히 받아 안았다.
> ah | …괜찮아요? 다친 데 없어요?
> - | 노아의 목소리가 평소보다 한 톤 낮았다. 장난기 하나 없는 얼굴이었다.
select ah_date_5_catch
  opt ah 3 0 | 괜찮아. 노아가 잡아 줘서. | ah:heart | 당연하죠. 누나 잡는 건 제 담당이에요. 귀여움 담당 말고. | | shy | smile
  opt ah 2 0 | 노아, 방금 좀 멋있었어. | ah:sparkle | 좀이요? 많이가 아니고요? …그래도 좋아요. | | laugh | fun
  opt ah 1 0 | 창피해! 사람들이 다 봤을 거야. | ah | 보라고 하죠, 뭐. 누나가 안 다쳤으면 됐어요. | | shrug |
> ah | 누나. 이제 혼자 타 볼래요? 아니면… 계속 잡고 탈래요?
> user | 계속 잡고.
> ah:heart | 헤헤. 그럼 링크 문 닫을 때까지예요.
black_out
@episode ah_date_5_fail charm=0 famous=0 bgm=bgm_fun
bg ice_rink
char ah:fun
> ah | 균형 감각이면 저 자신 있…
quake
> - | 노아는 얼음에 발을 딛자마자 엉덩방아를 찧었다. 그리고 세 번 더 찧었다.
> ah:sweat | 이상하다. 바닥이 미끄러워요.
> user | 얼음이니까!
> - | 그날 노아는 펭귄 모양 보조기구를 밀며 링크를 돌았다. 나는 사진을 서른 장 찍었다.
black_out
@episode ah_date_6 charm=0 famous=0 bgm=bgm_romance
bg fireworks_hill
char ah:smile
ani left in
> ah | 여기예요. 불꽃축제 날엔 강변에 백만 명이 모이는데, 이 언덕엔 아무도 없어요.
> user | 이런 데는 어떻게 알았어?
> ah | 연습생 때 혼자 왔었어요. 데뷔 못 할까 봐 무서운 날에.
expr smile look_around
> - | 펑. 첫 불꽃이 밤하늘에 피었다. 멀리서 환호성이 바람을 타고 들려왔다.
> - | 노아는 평소처럼 소리 지르지 않았다. 조용히 하늘만 올려다봤다.
> ah | 누나. 부탁 하나만 해도 돼요?
> ah | 오늘 하루만, 누나 말고… 이름으로 불러도 돼요?
select ah_date_6_name
  opt ah 4 0 | 하루만 말고. 앞으로 계속. | ah:heart | …[a]. 와, 심장 터질 것 같아요. 불꽃보다 더 크게 뛰어요. | | shy | smile
  opt ah 2 0 | 불러 봐. 들어 볼게. | ah:sweat | [a]… 아, 못 하겠다! 너무 떨려요. 한 번만 더 연습할게요. | | shy | extra
  opt ah 2 0 | 노아가 부르고 싶을 때 불러. | ah | 그럼 중요한 날에만 부를게요. 오늘 같은 날. | | nod | smile
> - | 마지막 불꽃이 하늘 가득 번지고, 언덕에 다시 어둠이 내려앉았다.
> ah | 저 빨리 어른 될게요. 누나가 기댈 수 있을 만큼.
> user | 노아는 지금도 충분히 든든해.
> ah:sparkle | …그 말, 불꽃보다 오래 기억할게요.
black_out
@episode ah_date_6_fail charm=0 famous=0 bgm=bgm_fun
bg fireworks_hill
char ah:fun
> ah | 곧 시작해요! 삼, 이, 일…
> - | 펑, 펑, 펑. 소리는 들렸다. 그런데 하늘에는 아무것도 보이지 않았다.
> user | 노아… 저 앞에 아파트가 새로 생겼어.
> ah:tear | 작년엔 없었는데! 누가 허락하고 지었어요!
> - | 우리는 아파트 유리창에 비친 불꽃을 보며 박수를 쳤다. 반사된 불꽃도 나름 예뻤다.
black_out
