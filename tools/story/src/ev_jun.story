@episode jun_date_1 charm=0 famous=0 bgm=bgm_warm
bg gukbap_restaurant
char jun
ani left in
> jun | 배고프지. 여기야. 오늘은 내가 산다.
> user | 국밥집? 스타는 호텔 레스토랑만 가는 줄 알았어.
> jun | 그건 기사 속의 나고. 진짜 나는 새벽 촬영 끝나면 여기 와.
expr - arms_crossed
> - | 김이 서린 유리창, 플라스틱 의자, 빛바랜 메뉴판. 태준은 모자를 벗었다.
> jun | 이 집 사장님은 텔레비전을 안 보셔. 그래서 편해.
> jun | 사장님, 순댓국 두 개요. 하나는 다대기 빼고. …너 매운 거 잘 먹냐?
select jun_date_1_spicy
  opt jun 2 0 | 잘 먹어. 다대기 듬뿍 넣어 줘. | jun | …오. 의외네. 사장님, 그럼 둘 다 넣어 주세요. | | nod | smile
  opt jun 1 0 | 못 먹어. 순한 맛으로. | jun | 알아. 그래서 하나 빼 달라고 한 거야. | | shrug |
  opt jun 1 0 | 너는 잘 먹어? | jun:sweat | …묻지 마. 땀 흘리는 얼굴은 찍히면 안 된대. 회사 방침이야. | | look_around | extra
> - | 국밥이 나오자 태준은 말없이 내 그릇 위에 깍두기를 올려 주었다.
> jun | 먹어. 식기 전에. 국밥은 식으면 의미 없어.
> user | 태준, 방금 웃었어?
> jun | 안 웃었어. 뜨거워서 그래.
black_out
@episode jun_date_1_fail charm=0 famous=0 bgm=bgm_fun
bg gukbap_restaurant
char jun:extra
> - | 태준을 본 사장님이 국자를 탁 내려놓으셨다.
> - | “당신! 드라마에서 그 착한 아가씨 울린 놈이지! 우리 집에선 밥 못 줘!”
> jun:sweat | 사장님, 그건 연기고요… 텔레비전 안 보신다면서요.
> - | “재방송은 봐!” 우리는 국밥을 포장해서 회사 비상계단에 앉아 먹었다.
black_out
@episode jun_date_2 charm=0 famous=0 bgm=bgm_night
bg cinema
char jun
ani left in
> jun | 심야 상영. 이 시간엔 관객이 다섯 명도 안 돼. 아무도 날 안 봐.
> user | 무슨 영화야?
> jun | 오래된 흑백 영화. 내가 배우가 되겠다고 마음먹은 영화야.
expr - think
> - | 낡은 극장의 빨간 의자. 스크린 속 배우는 대사 없이, 눈빛만으로 울고 있었다.
> - | 옆자리의 태준은 숨소리까지 죽인 채 화면을 보고 있었다.
> jun | 저 장면. 대사가 하나도 없는데 다 들리지.
> jun | 나도 저런 연기 하고 싶어. 잘생긴 얼굴 말고, 사람을 보여 주는 거.
select jun_date_2_film
  opt jun 3 0 | 너는 할 수 있어. 방금 화면 보던 눈이 그랬어. | jun | …화면 안 보고 나 보고 있었냐. 집중해. | | look_around | smile
  opt jun 1 0 | 솔직히 조금 졸려… 흑백이라. | jun:anger | 솔직해서 봐준다. 대신 졸면 팝콘 뺏는다. | | shake_head | fun
  opt jun 2 0 | 다음엔 네가 고른 영화 또 보여 줘. | jun | 좋아. 목록 있어. 스무 편. 각오해. | | nod |
> - | 엔딩 크레디트가 다 올라갈 때까지 태준은 일어나지 않았다. 마지막 이름이 사라질 때까지.
> jun | 이 영화, 누구랑 같이 본 건 처음이야.
> user | 그럼 나도 처음이네. 이 영화를 누구랑 본 거.
> jun | …그래. 둘 다 처음이면 됐어.
black_out
@episode jun_date_2_fail charm=0 famous=0 bgm=bgm_fun
bg cinema
char jun:extra
> - | 불이 꺼지고 본편 전 광고가 시작됐다. 화면 가득, 윙크하는 태준이 나타났다.
> - | “피부에도 연기가 필요해. 배우 태준의 선택.” 반짝이는 효과음까지.
> user | 푸흡… 미안, 못 참겠어.
> jun:anger | 웃지 마. 찍을 때도 싫었어.
> - | 나는 영화 내내 그 윙크가 떠올라 다섯 번 웃었고, 태준은 모자를 눈썹까지 눌러썼다.
black_out
@episode jun_date_3 charm=0 famous=0 bgm=bgm_tension
bg drama_set_night
char jun
ani left in
> jun | 촬영 끝난 세트장. 내일 찍을 장면, 대사 맞춰 줄 사람이 필요했어.
> user | 나 연기는 해 본 적 없는데.
> jun | 그러니까 너야. 연기하는 사람이랑 하면 나도 연기를 하게 돼.
expr - arms_crossed
> - | 조명 하나만 켜진 가짜 골목. 간판도 창문도 진짜 같았지만, 뒤는 나무판이었다.
> jun | 상대역 대사만 읽어. 감정은 넣지 마. 그냥 읽어.
> user | “가지 마. 네가 가면, 나는 이 골목을 다시는 못 지나갈 거야.”
> - | 태준은 대답 대신 한참 나를 바라보았다. 대본에는 없는 침묵이었다.
> jun | …다시. 이번엔 대본 보지 말고 나 보고 해.
select jun_date_3_line
  opt jun 3 0 | 대본을 내려놓고 눈을 보며 말한다. | jun:heart | …그래, 그거야. 아니, 그건 연기가 아니었지. | | nod | smile
  opt jun 1 0 | 부끄러워! 대본 보고 할래. | jun | 부끄러운 게 정답이야. 그 얼굴 그대로 읽어. | | shrug | smile
  opt jun 2 0 | 네 대사도 들려줘. 대답하는 거. | jun | 대답은 내일 카메라 앞에서 해. …아니. 지금 할게. | | think |
> jun | 내일 이 장면 잘 찍을 거야. 오늘 진짜를 봤으니까.
> user | 진짜를 봤다고?
> jun:sweat | …대본 얘기야. 가자. 경비 아저씨 순찰 돌 시간이야.
black_out
@episode jun_date_3_fail charm=0 famous=0 bgm=bgm_fun
bg drama_set_night
char jun
> user | “가지 마. 네가 가면…”
> - | 그 순간 손전등 불빛이 우리 얼굴을 비췄다. “거기 누구야! 도둑이야?”
> jun:sweat | 배우예요. 이 드라마 주인공이요.
> - | “주인공이 왜 밤에 몰래 와!” 태준은 경비실에서 사인을 열 장 하고서야 풀려났다.
black_out
@episode jun_date_4 charm=0 famous=0 bgm=bgm_warm
bg letter_cafe
char jun
ani left in
> jun | 여기 느린 우체통 있어. 여기서 쓴 편지는 일 년 뒤에 배달돼.
> user | 일 년 뒤에? 태준이 이런 데를 좋아할 줄은 몰랐어.
> jun | 손글씨 편지 좋아해. 팬레터도 손으로 쓴 건 한 장도 안 빼고 읽어.
expr - nod
> - | 나무 책상 위에 편지지와 만년필이 놓여 있었다. 창으로 오후 햇살이 길게 들어왔다.
> jun | 서로한테 쓰자. 일 년 뒤의 서로한테. 다 쓸 때까지 보지 마.
> - | 사각사각. 태준은 생각보다 오래, 진지하게 펜을 움직였다. 종이를 두 번이나 새로 꺼냈다.
select jun_date_4_letter
  opt jun 3 0 | 일 년 뒤에도 네 옆에 있을게, 라고 쓴다. | jun:heart | …보지 말랬는데, 네 얼굴이 다 말하고 있어. 나도 비슷하게 썼어. | | shy | smile
  opt jun 2 0 | 일 년 뒤의 태준은 더 자주 웃기를, 이라고 쓴다. | jun | 그건 일 년 뒤 말고 지금 확인해. …됐지? 웃었어. | | laugh | smile
  opt jun 1 0 | 오늘 먹은 점심 메뉴를 적는다. | jun:sweat | 일 년 뒤에 그걸 읽고 무슨 생각을 하라고. …그래도 너답다. | | shake_head | fun
> - | 두 통의 편지가 빨간 우체통 속으로 떨어졌다. 툭, 작은 소리가 났다.
> jun | 일 년 뒤에 이거 받으면, 오늘을 생각해. 그게 약속이야.
> user | 일 년 뒤에 우리 어떻게 돼 있을까?
> jun | 몰라. 근데 그 편지엔 내가 원하는 걸 썼어. 처음으로, 남이 시킨 거 말고.
black_out
@episode jun_date_4_fail charm=0 famous=0 bgm=bgm_fun
bg letter_cafe
char jun:extra
> - | 태준이 만년필 뚜껑을 열자마자 잉크가 손가락 사이로 쏟아졌다.
> jun:sweat | …손이 새까매. 드라마 악역 같네.
> user | 편지지도 다 번졌어!
> - | 태준은 결국 검은 손도장 하나만 찍어 우체통에 넣었다. 일 년 뒤의 나는 그 뜻을 알까.
black_out
@episode jun_date_5 charm=0 famous=0 bgm=bgm_romance
bg palace_night
char jun
ani left in
> jun | 궁 야간 개장. 사람 많은 데는 싫은데, 여기는 밤에 와야 해.
> - | 모자와 마스크를 쓴 태준 옆에서, 나는 빌려 입은 한복 치맛자락을 잡고 걸었다.
> jun | 한복 잘 어울려. …사극 의상팀이 보면 바로 캐스팅하겠다.
expr - look_around
> - | 연못 위로 누각의 불빛이 거꾸로 비쳤다. 물 위의 궁궐은 진짜보다 더 고요했다.
> jun | 사극 찍을 때 여기서 밤샌 적 있어. 그땐 조명이랑 스태프밖에 안 보였는데.
> jun | 오늘은 다르게 보여. 왜인지는 묻지 마.
> user | 안 물을게. 대신 마스크 잠깐만 내려 봐. 얼굴 보고 싶어.
> jun:exclamation | …사람들이 알아보면 어쩌려고.
select jun_date_5_mask
  opt jun 3 0 | 알아보면 어때. 지금은 그냥 태준이잖아. | jun:heart | …그래. 지금은 그냥 나야. 네 옆에 있는 사람. | | nod | smile
  opt jun 2 0 | 그럼 내가 가려 줄게. 한복 소매로. | jun | 한복 소매로 배우를 숨겨? …효과는 있네. 아무도 안 봐. | | laugh | fun
  opt jun 1 0 | 농담이야. 그냥 쓰고 있어. | jun | 농담 아닌 거 알아. 다음엔 벗을게. 사람 없는 데서. | | shrug |
> - | 태준이 마스크를 내리고 웃었다. 사진에서 본 적 없는, 조금 서툰 웃음이었다.
> jun | 이런 얼굴은 기사에 안 나가. 너만 봐.
black_out
@episode jun_date_5_fail charm=0 famous=0 bgm=bgm_fun
bg palace_night
char jun:extra
> - | 모자와 마스크로 완벽하게 변장한 태준에게 관광객 한 명이 휴대폰을 내밀었다.
> - | “사진 좀 찍어 주세요!” 그리고 그 뒤로 줄이 생겼다.
> jun:sweat | …왜 다들 나한테 줘.
> user | 사진 잘 찍게 생겼나 봐. 키도 크고.
> - | 그날 밤 태준은 사십 명의 기념사진을 찍었다. 구도는 하나같이 완벽했다.
black_out
@episode jun_date_6 charm=0 famous=0 bgm=bgm_romance
bg winter_sea
char jun
ani left in
> jun | 겨울 바다. 여름엔 사람들이 오지만, 겨울엔 바다가 혼자 있어.
> - | 잿빛 파도가 부서지는 새벽 해변. 모래 위에는 우리 두 사람의 발자국뿐이었다.
> user | 추워! 근데… 이상하게 속이 시원하다.
> jun | 데뷔 전부터 힘들면 여기 왔어. 그룹에서 나왔을 때도. 혼자서.
expr - look_around
> jun | 여기선 아무도 날 포장 안 해. 바람이 다 벗겨 가거든.
> - | 태준은 코트 주머니에서 접힌 종이 한 장을 꺼냈다. 손글씨가 빼곡했다.
> jun | 말로 하면 연기처럼 들릴까 봐. 써 왔어. 지금 읽어. 내 앞에서.
> - | ‘나는 남이 정해 준 얼굴로 사는 게 싫었다. 그런데 네 앞에선 시키지 않아도 웃게 된다.’
select jun_date_6_letter
  opt jun 4 0 | 편지를 품에 넣고, 태준의 손을 잡는다. | jun:heart | …손 차갑다. 놓지 마. 이번엔 내가 먼저 부탁하는 거야. | | shy | smile
  opt jun 2 0 | 나도 답장 쓸게. 손으로. | jun | 기다릴게. 한 글자도 빼지 말고 써. 명령이야. …아니, 부탁이야. | | nod | smile
  opt jun 2 0 | 이거, 말로도 한 번 해 줘. | jun:sweat | 욕심 많네. 말로는 못 해서 쓴 거야. …한 번 더 읽어. 그게 대답이야. | | look_around | extra
> - | 수평선 너머로 해가 떠올랐다. 태준이 바다를 보며 웃었다. 소리 내어, 오래.
> jun | 이런 웃음, 카메라 앞에선 한 번도 안 나왔어.
> user | 그럼 이건 내 거네.
> jun | 그래. 네 거야.
black_out
@episode jun_date_6_fail charm=0 famous=0 bgm=bgm_fun
bg winter_sea
char jun
> jun | 겨울 바다는 이렇게 가까이서 봐야…
quake
> - | 철썩. 생각보다 큰 파도가 태준의 발목까지 덮쳤다.
> jun:sweat | …괜찮아. 하나도 안 차가워.
> user | 입술이 파래지고 있는데?
> - | 태준은 젖은 운동화로 끝까지 당당하게 걸었다. 그리고 휴게소에서 양말을 세 켤레 샀다.
black_out
