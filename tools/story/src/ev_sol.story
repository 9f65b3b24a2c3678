@episode sol_date_1 charm=0 famous=0 bgm=bgm_morning
bg flower_market
char sol:smile
ani left in
> sol | 일찍 나와 줘서 고마워요. 꽃시장은 아침 일곱 시가 제일 싱싱하거든요.
> user | 와, 온통 초록색이다. 공기부터 달라.
> sol:note | 그쵸? 흙 냄새랑 물 냄새가 섞여서요. 전 이 냄새로 계절을 알아요.
expr smile look_around
> - | 좁은 통로마다 화분이 빼곡했다. 해솔은 잎 하나하나와 눈을 맞추며 걸었다.
> sol | 옥상에 새 식구를 들이고 싶은데, [a] 씨가 골라 줄래요?
select sol_date_1_pick
  opt sol 2 0 | 작은 다육이. 손바닥만 한 게 귀여워. | sol:heart | 저도 그 아이 보고 있었어요. 우리 눈이 같은 데 갔네요. | | nod | smile
  opt sol 1 0 | 제일 큰 몬스테라! 옥상이 정글처럼. | sol:sweat | 계단으로 들고 올라가려면… 노아를 불러야겠네요. | | laugh | fun
  opt sol 1 0 | 꽃이 핀 걸로. 보기만 해도 기분 좋게. | sol | 꽃은 금방 지지만, 그래서 더 소중하죠. 좋아요. | | nod |
> sol | 식물은 서두르지 않아서 좋아요. 자기 속도로만 자라요.
> sol | 저도 그렇게 노래하고 싶어요. 누가 재촉해도, 제 속도로.
> user | 해솔은 지금도 그렇게 하고 있어.
> sol:heart | …[a] 씨가 그렇게 말해 주면, 정말 그런 것 같아요.
black_out
@episode sol_date_1_fail charm=0 famous=0 bgm=bgm_fun
bg flower_market
char sol:extra
> sol:sweat | 저기, [a] 씨… 이 아이도 데려가면 안 될까요? 눈이 마주쳤어요.
> user | 그게 벌써 열두 번째야, 해솔.
> sol | 다 눈이 마주쳤는걸요.
> - | 돌아오는 길, 우리는 화분 열두 개를 안고 지하철 계단을 올랐다. 데이트가 아니라 이사였다.
black_out
@episode sol_date_2 charm=0 famous=0 bgm=bgm_warm
bg tea_house
char sol:smile
ani left in
> sol | 제가 제일 좋아하는 찻집이에요. 비 오는 날엔 마당 소리가 예뻐요.
> - | 한옥 처마 끝에서 빗방울이 똑똑 떨어졌다. 찻잔에서 김이 천천히 올라왔다.
> sol | 캐모마일은 목을 편하게 해 줘요. 녹음 전날엔 꼭 마셔요.
> user | 그럼 오늘은 녹음 전날이야?
> sol:note | 아니요. 오늘은 그냥, [a] 씨랑 마시고 싶어서요.
expr smile shy
select sol_date_2_tea
  opt sol 2 0 | 나도 캐모마일. 해솔이랑 같은 걸로. | sol:heart | 같은 차를 마시면, 같은 온도가 되는 것 같아요. | | shy | smile
  opt sol 1 0 | 나는 유자차! 새콤한 게 좋아. | sol | 유자차도 좋죠. 겨울 햇볕 같은 맛이에요. | | nod |
  opt sol 1 0 | 해솔이 추천해 줘. | sol | 그럼 오늘 날씨엔… 따뜻한 대추차요. 비 오는 날의 맛이에요. | | think |
> sol | 전 말이 느려서, 사람들이랑 있으면 가끔 숨이 차요.
> sol | 근데 [a] 씨는 기다려 주잖아요. 차가 식을 때까지.
> user | 차는 원래 천천히 마시는 거라며.
> sol:heart | 네. 그러니까… 오래오래 같이 마셔요.
black_out
@episode sol_date_2_fail charm=0 famous=0 bgm=bgm_fun
bg tea_house
char sol:smile
> sol | 먼저 드세요.
> user | 아니야, 해솔이 먼저.
> sol:sweat | 아니에요, [a] 씨 먼저…
> - | 서로 먼저 마시라고 양보하는 사이, 차는 완전히 식어 버렸다.
> - | 사장님이 말없이 새 주전자를 내려놓고 가셨다. “이번엔 가위바위보로 정해요.”
black_out
@episode sol_date_3 charm=0 famous=0 bgm=bgm_daily
bg botanical_garden
char sol:smile
ani left in
> sol | 온실 안은 항상 여름이에요. 바깥이 어떤 계절이든요.
> user | 덥다! 그래도 숲 한가운데 들어온 것 같아.
> sol | 여기 식물들은 먼 나라에서 왔대요. 그래도 잘 자라죠. 낯선 데서도.
expr smile point
> sol | 저기 큰 잎 보여요? 바나나 나무예요. 진짜 바나나가 열려요.
> - | 유리 천장 위로 햇빛이 쏟아졌다. 물안개가 뿌려질 때마다 잎들이 반짝였다.
> sol | 저도 처음 회사에 왔을 땐 여기 식물들 같았어요. 낯설고, 뿌리가 안 내려서.
> user | 지금은?
> sol | 지금은… 뿌리가 조금 내린 것 같아요.
select sol_date_3_root
  opt sol 3 0 | 나도 여기서 뿌리 내리고 싶어. 해솔 옆에서. | sol:heart | 그럼 물은 제가 줄게요. 매일, 잊지 않고. | | shy | smile
  opt sol 1 0 | 해솔은 식물 얘기할 때 제일 말이 많아. | sol:sweat | 들켰네요. 사람 얘기는 어려운데, 식물 얘기는 쉬워서요. | | laugh | fun
  opt sol 2 0 | 바나나 열리면 나 하나 줘. | sol:note | 하하, 그건 식물원 허락을 받아야 해요. 대신 제 옥상 바질 드릴게요. | | laugh | smile
> - | 온실 출구 앞에서 해솔이 잠깐 멈춰 섰다. 유리 너머로 바람에 흔들리는 나무가 보였다.
> sol | 오늘은 이상하게, 더운데도 숨이 편했어요.
black_out
@episode sol_date_3_fail charm=0 famous=0 bgm=bgm_fun
bg botanical_garden
char sol:sh
> - | 온실에 들어서자마자 유치원 소풍 행렬이 우리를 둘러쌌다. “어! 티비에 나온 춤추는 형이다!”
> sol:sweat | 저, 저는 춤추는 형이 아니라 노래하는…
> - | 아이들은 해솔을 노아라고 굳게 믿었다.
> - | 해솔은 결국 바나나 나무 아래에서 노아의 엉덩이 춤을 세 번 춰야 했다.
black_out
@episode sol_date_4 charm=0 famous=0 bgm=bgm_warm
bg coin_karaoke
char sol:smile
ani left in
> sol | 코인 노래방은 처음이에요. 방이 옷장만 하네요.
> user | 여긴 관객이 딱 한 명이야. 나. 무섭지 않지?
> sol:sweat | 한 명이라서 더 떨리는 것 같은데요…
> - | 천 원짜리 두 장이 기계 속으로 사라졌다. 화면에 노래 목록이 떴다.
expr - think
> sol | 첫 곡은 [a] 씨가 골라 줘요. 그 노래 부를게요.
select sol_date_4_song
  opt sol 3 0 | 우리 같이 부르자. 듀엣으로. | sol:heart | 같이요? …네. 그럼 제가 화음 넣을게요. | | shy | smile
  opt sol 2 0 | 해솔이 연습생 때 제일 많이 부른 노래. | sol | 그건… 울면서 부르던 노래인데. 오늘은 웃으면서 불러 볼게요. | | nod | smile
  opt sol 1 0 | 제일 신나는 댄스곡! | sol:sweat | 춤은 노아 담당인데… 알겠어요. 탬버린은 [a] 씨가 해요. | | laugh | fun
> - | 좁은 방 안에 해솔의 목소리가 가득 찼다. 천장이 낮아서 더 가깝게 울렸다.
> - | 점수 화면이 뜨기도 전에, 나는 박수부터 쳤다.
expr smile laugh
> sol | 이상하다. 목이 하나도 안 잠겼어요.
> sol | 무대도 이만큼 작으면 좋을 텐데. 아니면… [a] 씨가 늘 앞에 있으면요.
> user | 그럼 어디서든 맨 앞에 있을게.
> sol:heart | 약속이에요. 천 원 더 넣을게요. 한 곡만 더.
black_out
@episode sol_date_4_fail charm=0 famous=0 bgm=bgm_fun
bg coin_karaoke
char sol:extra
> sol | 그럼 시작할게요. 이제 후렴이… 어?
> - | 후렴 직전에 반주가 뚝 끊겼다. 화면에 떠 있는 글자, ‘남은 곡: 0’.
> user | 해솔, 천 원 더 있어?
> sol:sweat | 지갑에… 화분 영수증밖에 없네요.
> - | 우리는 계단에 앉아 못 부른 후렴을 작게 마저 불렀다. 옆 방 사람이 문을 열고 박수를 쳤다.
black_out
@episode sol_date_5 charm=0 famous=0 bgm=bgm_romance
bg rainy_alley
char sol:smile
ani left in
> sol | 우산이 하나밖에 없는데… 괜찮아요? 제가 일기 예보를 잘못 봤어요.
> user | 해솔이 날씨를 틀리는 날도 있구나.
> sol:sweat | 사실은 안 틀렸어요. 하나만 가져온 거예요. …방금 건 못 들은 걸로 해 줘요.
expr - shy
> - | 우산 위로 빗소리가 두드렸다. 해솔의 한쪽 어깨가 조금씩 젖어 갔다.
> user | 해솔, 어깨 다 젖었어. 우산 이쪽으로 좀 더 가져와.
> sol | 괜찮아요. 전 비 맞는 거 좋아해요. 식물들처럼요.
> - | 골목 끝에 다다랐을 때, 빗소리가 거짓말처럼 멎었다.
> sol:sparkle | 들어 봐요. 비 그친 뒤엔 세상이 조용해져요. 전 이 공기가 제일 좋아요.
select sol_date_5_air
  opt sol 3 0 | 나도 이 공기 좋아질 것 같아. 해솔 때문에. | sol:heart | …그럼 비가 그칠 때마다 [a] 씨 생각이 나겠네요. 곤란하다. | | shy | smile
  opt sol 2 0 | 우산 접지 말자. 조금만 더 이렇게 걷자. | sol | 비도 안 오는데 우산이라니, 다들 이상하게 볼 텐데요. …좋아요. | | nod | smile
  opt sol 1 0 | 냄새가 나. 흙이랑 풀이랑. | sol | 맞아요. 비가 땅을 깨운 냄새예요. | | nod |
> sol | 무대에 서기 전에도, 이런 공기를 마실 수 있으면 좋겠어요.
> user | 그럼 무대 뒤에서 내가 창문 열어 줄게.
> sol:note | 하하. 그럼 전 안 떨 거예요. 아마도요.
black_out
@episode sol_date_5_fail charm=0 famous=0 bgm=bgm_fun
bg rainy_alley
char sol:sh
> - | 골목 모퉁이를 도는 순간, 돌풍이 불었다. 우산이 뒤집혀 꽃처럼 활짝 피었다.
quake
> sol:sweat | 아… 우산이 꽃이 됐네요.
> user | 지금 그게 할 말이야? 우리 흠뻑 젖었어!
> sol | 식물들은 지금 엄청 좋아할 거예요. 저희는… 감기 조심해요.
black_out
@episode sol_date_6 charm=0 famous=0 bgm=bgm_romance
bg tea_field
char sol:smile
ani left in
> sol | 기차로 다섯 시간. 멀리 데려와서 미안해요. 꼭 보여 주고 싶었어요.
> - | 언덕을 따라 초록 물결이 끝없이 이어졌다. 노을이 차나무 사이로 번졌다.
> sol | 어릴 때 할머니 댁이 이 근처였어요. 여기서 처음 노래했어요. 차밭한테요.
> user | 차밭한테?
> sol:note | 네. 차나무들은 박수를 안 치니까, 하나도 안 무서웠어요.
expr smile look_around
> sol | [a] 씨. 여기서 한 곡 불러도 될까요? 관객은 차밭이랑… 한 사람.
> - | 바람이 잦아들자 해솔이 노래를 시작했다. 흔들림 없는, 맑고 긴 목소리였다.
> - | 노래가 끝나도 우리는 한동안 말이 없었다. 차나무 잎만 사락사락 울렸다.
> sol | 무섭지 않았어요. 처음으로, 누가 듣고 있는데도요.
select sol_date_6_song
  opt sol 4 0 | 그 노래, 나한테 불러 준 거지? | sol:heart | …네. 처음부터 끝까지, [a] 씨한테요. 들켰으면 어쩔 수 없네요. | | shy | smile
  opt sol 2 0 | 이제 어떤 무대에서도 부를 수 있을 거야. | sol | 그 무대 맨 앞에 [a] 씨가 있다면요. 그게 조건이에요. | | nod | smile
  opt sol 2 0 | 차나무들도 박수 치고 싶었을 거야. | sol:note | 그럼 [a] 씨가 대신 쳐 줘요. 차나무 몫까지. | | laugh | fun
> - | 해솔이 조심스럽게 내 손을 잡았다. 흙 묻은 손끝이 따뜻했다.
> sol | 돌아가는 기차, 창가 자리는 [a] 씨 거예요. 노을 끝까지 보게.
black_out
@episode sol_date_6_fail charm=0 famous=0 bgm=bgm_fun
bg tea_field
char sol:smile
> sol | 그럼… 불러 볼게요. 흠, 흠.
> - | 첫 소절을 떼는 순간, 관광버스가 도착하더니 스피커에서 트로트가 쾅 울려 퍼졌다.
> user | 해솔, 할머니들이 너 부르셔. 앞으로 나오래.
> sol:sweat | 네? 저요? 트로트는 한 번도…
> - | 그날 해솔은 차밭에서 트로트를 세 곡 불렀다. 목은 하나도 안 잠겼고, 앙코르를 두 번 받았다.
black_out
