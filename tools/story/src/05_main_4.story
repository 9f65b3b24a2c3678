@episode main_4 charm=60 famous=20 bgm=bgm_daily
@title 4화 | 피드 위의 첫 발자국
loading
bg office
char ceo:smile
ani left in
[001] > ceo:note | 봤니? 봤어? 톡톡 스파클링 광고가 어젯밤부터 나가고 있어!
[002] > ceo | 조회수가 벌써 십만이야. 우리 회사 영상 중에 최고 기록이라고!
[003] > user | 십만이요? 정말요?
char kim ceo
[004] > kim | 정확히는 십만 삼천이백 회입니다. 그중 삼천은 대표님이 보신 것 같지만요.
char ceo:ang kim
[005] > ceo:anger | 김실장! 그건 비밀이라고 했잖아!
char kim
[006] > kim | 그래서 이제부터가 중요합니다. [a] 씨도 공식 피드 계정을 시작하세요.
[007] > kim | 사진 한 장, 짧은 글 한 줄. 꾸준히 올리면 사람들이 기억합니다.
[008] > user | 뭘 올려야 할지 모르겠어요.
[009] > kim | 거창한 건 필요 없습니다. [a] 씨의 하루를 보여 주세요.
bg cafe
[010] > - | 회사 앞 카페. 창가 자리에 앉아 휴대폰 카메라를 켰다.
[011] > user | 첫 글이라… 뭘 찍지?
char on:smile
ani left in
[012] > on | 고민 중이야? 첫 글은 원래 제일 어려워.
[013] > on | 나는 데뷔 때 첫 글로 밥 사진 올렸다가, 리더가 먹는 얘기만 한다고 엄청 혼났어.
[014] > user | 누구한테?
[015] > on:sweat | 루민한테. 걔가 제일 무서운 댓글러야.
[select_1] select main_4_post
  [1] opt on 3 0 | 가온 오빠랑 같이 찍은 커피 사진은 어때? | on:heart | 나랑? 좋지! 잠깐, 머리 정리 좀 하고. …됐어, 찍자! | | wave | smile -> post_with_on
  [2] opt on 2 0 | 대본이랑 커피. 신인다운 느낌으로 갈래. | on | 오, 그거 좋다. 열심히 하는 사람 느낌 나. 실제로도 그렇고! | | nod | smile -> post_script
  [3] opt ah 2 0 | 노아한테 물어볼래. 요즘 유행하는 걸로. | ah:note | 누나! 부르셨어요? 요즘은 무조건 손하트예요. 제가 찍어 줄게요! | | jump | fun
> - | 찰칵. 노아가 내민 손하트가 화면 한쪽을 다 가렸다. 그 뒤에서 내가 웃고 있었다.
> ah | 이게 요즘 감성이에요. 손하트가 주인공이고 누나가 배경. 믿어 봐요!
goto posted
label post_with_on
> - | 찰칵. 커피잔 두 개, 그리고 화면 끝에 반쯤 걸린 가온의 브이.
> on | 어, 나 눈 감았다. …아니야, 이대로 올려. 자연스러운 게 최고야.
goto posted
label post_script
cgmini first_post
[016] > - | 찰칵. 커피잔과 손때 묻은 대본 한 권. 그리고 짧은 한 줄.
label posted
[017] > user | ‘오늘부터 시작합니다. 잘 부탁드려요.’
[018] > - | 올리기 버튼을 누르는 손가락이 조금 떨렸다.
char on:smile
[019] > on | 올렸어? 와, 벌써 댓글 달렸다. ‘광고 그분이다!’ 이러는데?
[020] > user | 진짜네… 신기하다.
[021] > on | 그치? 처음 댓글 달렸을 때 기분, 나 아직도 기억해.
expr smile think
[022] > on | 그때는 멤버가 다섯이었는데.
[023] > user | 다섯?
[024] > on | 아… 아니야. 옛날 얘기야. 커피 식겠다, 마시자!
[025] > - | 가온은 웃었지만, 말끝을 얼른 삼키는 게 느껴졌다.
bg practice_room
char yeon
ani left in
[026] > yeon | 너 피드 봤어. 팔로워 천 명 넘었더라.
[027] > user | 의연아, 너도 계정 있잖아. 같이 올리자.
[028] > yeon | 나 삼 년 동안 팔로워 이백 명이야. 그중 백 명은 우리 엄마 친구들.
[029] > user:sweat | 그건… 든든한 팬층이네.
char yeon:fun
[030] > yeon:note | 풉. 그래, 든든하지. 맛있는 반찬도 보내 주셔.
[031] > yeon | 같이 찍자. 대신 내가 더 예쁘게 나오는 각도로.
[032] > - | 둘이서 거울 앞에 서서 사진을 찍었다. 의연은 세 번이나 다시 찍자고 했다.
love yeon 1
bg rooftop_night
[033] > - | 밤 열 시. 옥상 문을 열자 작은 화분들 사이에 해솔이 앉아 있었다.
char sol
ani left in
[034] > sol | 아, [a] 씨. 바람 쐬러 오셨어요?
[035] > user | 응. 해솔아, 넌 여기서 뭐 해?
[036] > sol | 화분들한테 물 주고 있었어요. 밤에 주면 흙이 천천히 마르거든요.
expr smile think
[037] > sol | 이건 로즈메리, 이건 바질, 이건… 아직 이름을 못 지어 준 아이예요.
[038] > user | 식물한테 이름을 지어 줘?
[039] > sol:heart | 네. 이름을 불러 주면 더 잘 자라는 것 같아서요. 근거는 없어요.
[040] > sol | [a] 씨가 하나 지어 줄래요? 얘한테.
[select_2] select main_4_plant
  [1] opt sol 3 0 | ‘봄이’ 어때? 오늘 같은 날씨 같아서. | sol:heart | 봄이… 예쁘다. 이제 이 아이는 봄이예요. [a] 씨가 지어 준 이름. | | shy | smile
  [2] opt sol 2 0 | ‘해솔 주니어’는 어때? | sol:note | 하하, 그건 좀 부끄러운데요. 그래도… 싫지 않네요. | | laugh | fun
  [3] opt sol 2 0 | 해솔아, 네가 먼저 지어 줘. 네가 키우잖아. | sol | 그럼 조금 더 생각해 볼게요. 다음에 [a] 씨한테 제일 먼저 알려 줄게요. | | nod |
char sol
[041] > sol | 사실 저, 오늘 [a] 씨 피드 봤어요.
if_chose main_4_select_1_1 sol_saw_on
if_chose main_4_select_1_3 sol_saw_heart
[042] > sol | 대본이랑 커피 사진. 보자마자 아, 열심히 사는 사람이구나 싶었어요.
goto sol_saw
label sol_saw_on
> sol | 가온 형이랑 찍은 사진. 형이 그렇게 편하게 웃는 거, 오랜만에 봤어요.
goto sol_saw
label sol_saw_heart
> sol | 노아 손하트 사진. 손이 주인공이던데요. 그래도 [a] 씨가 웃고 있어서 좋았어요.
label sol_saw
[043] > user | 너도 열심히 살잖아. 이렇게 밤에 물도 주고.
[044] > sol | 저는… 무대에서 도망치는 대신 여기로 도망치는 거예요.
[045] > - | 해솔은 웃으며 말했지만, 물뿌리개를 든 손이 잠시 멈췄다.
love sol 1
bg my_room_night
phone min
[046] tmsg 피드 봤어.
[047] mymsg 어땠어?
[048] tmsg 사진 초점 나갔어.
[049] mymsg …그게 다야?
[050] tmsg 색감은 좋았어. 끝.
phone_off
love min 1
[051] > user | ‘끝’이라니. 루민다운 칭찬이네.
[052] > - | 그런데 이상하게, 오늘 받은 댓글 중에 그게 제일 오래 기억에 남았다.
black_out
