@episode main_13_b charm=200 famous=200 bgm=bgm_stage
@title 13화 | 축제 전야
loading
bg festival_site
[001] > - | 축제 전날. 강변 잔디밭 위에 건물만 한 무대가 세워져 있었다.
[002] > - | 깃발이 바람에 펄럭이고, 푸드트럭들이 하나둘 불을 켜고 있었다.
cgmini sola_poster
[003] > - | 입구의 라인업 포스터. 맨 위에 커다랗게 ‘BLAZE’. 그 아래 작은 글씨로 ‘솔라’.
char ah:fun
ani left in
[004] > ah:note | 우와, 우리 이름 있다! 작은데? 돋보기로 봐야 할 것 같은데?
[005] > ah | 괜찮아요. 내일 끝나고 나면 저 글씨가 커질 거니까.
char sol:smile ah
[006] > sol | 바람이 강 쪽에서 불어요. 내일 이 바람이면 목이 마르지 않겠어요.
[007] > user | 해솔아, 오늘은 괜찮아?
[008] > sol | 아직은요. 무대가 너무 커서 오히려 실감이 안 나요. 구름을 보는 기분이에요.
char kim
ani left in
[009] > kim | 리허설 십 분 전입니다. 그리고 전달 사항이 하나 있습니다.
[010] > kim | 내일 VIP 천막에 하이퍼 엔터 이사님과 투자자분들이 오십니다. 전원이요.
[011] > kim | 블레이즈를 보러 오는 거겠지만, 솔라도 보게 됩니다. 바로 다음 순서니까요.
char ceo:smile kim
ani left in
[012] > ceo | 그러니까 잘 보이라는 말은 안 할게. 그냥 너희 노래를 해.
[013] > ceo | 그 노래는 내가 스물다섯에 쓴 거야. 세상에 못 나간 노래지.
[014] > ceo | 내일 그 애가 처음으로 만 명을 만난다. 나 대신 인사 잘 시켜 줘라.
char kim ceo
[015] > kim | 대표님, 벌써 우시면 내일은 어쩌시려고 그럽니까.
char ceo:ang kim
[016] > ceo:anger | 안 울었어! 강바람에 눈이 시린 거야!
black_out
bg festival_backstage
[017] > - | 리허설이 끝난 저녁. 무대 뒤편, 높은 철제 계단 아래.
[018] > - | 연습 홀의 계단은 여섯 칸이었다. 진짜 무대의 계단은 열두 칸이었다.
char ah
ani left in
[019] > ah | 두 배네요. 누가 연출을 맡았는지, 아주 욕심이 많아요.
[020] > user | 네가 맡았잖아.
[021] > ah:sweat | 그러니까요. 과거의 나, 무슨 생각이었냐.
expr - look_around
[022] > ah | 누나, 나 사실 아까 리허설 때 다리 떨렸어요. 아무도 몰랐겠지만.
[023] > ah | 여섯 칸까지는 세는데, 일곱 칸부터는 세는 법을 몰라서.
[024] > user | 그럼 내일은 여섯 칸을 두 번 세면 되겠다. 하나부터 여섯, 다시 하나부터 여섯.
char ah:sh
[025] > ah:exclamation | 천재다. 누나 천재예요? 왜 그 생각을 못 했지?
char ah:smile
[026] > ah | 내일 계단 끝나고 무대 끝나면, 누나한테 할 말 있어요. 진짜 어른으로요.
[select_1] select main_13_b_stair
  [1] opt ah 3 0 | 기다릴게. 열두 칸 끝에서. | ah:heart | 열두 칸 끝에 누나가 있으면, 백 칸도 내려갈 수 있을 것 같아요. | | shy | smile -> ah_eyes_closed
  [2] opt ah 5 80 | 노아와 무대 동선을 한 번 더 걷는다. 발목이 아픈 칸을 같이 찾는다. | ah:sparkle | 누나가 찾았어요, 세 번째 칸! 착지만 바꾸면 돼요. 이제 하나도 안 아파요! | | jump | fun
  [3] opt yeon 1 0 | 의연도 불러서 셋이 계단 박자를 맞춘다. | yeon | 불렀으면 제대로 해. 열두 칸, 한 칸에 반 박자. 내가 세 줄게. | | hands_on_hips |
goto ah_eyes_closed_done
label ah_eyes_closed
> - | 노아는 계단 아래에서 눈을 감고 셌다. 하나부터 여섯, 다시 하나부터 여섯.
> ah | …끝에 누나 있어요? 눈 뜨면 있어야 돼요. 약속.
> user | 있어. 눈 떠.
label ah_eyes_closed_done
if_chose main_2_select_1_1 ah_video_again
goto ah_video_again_done
label ah_video_again
> ah | 누나, 그 영상 삼 분 이십 초부터 봤죠? 내일은 끝까지 봐요. 안 넘어질 거니까.
label ah_video_again_done
char yeon
ani left in
[027] > yeon | 여기 있었네. 숙소 버스 곧 출발한대.
[028] > yeon | 그리고 노아. 내 여덟 박자 앞에서 삐끗하면, 계단이 아니라 내가 너 넘어뜨린다.
char ah:fun yeon
[029] > ah:note | 아, 누나 말은 무서운데 얼굴은 웃고 있잖아요!
char yeon:smile ah
[030] > yeon | 웃는 거 아니야. 긴장해서 얼굴에 쥐 난 거야.
bg riverside_night
[031] > - | 밤. 다들 숙소 버스에 오른 뒤, 해솔이 보이지 않았다.
[032] > - | 강가로 내려가자, 무대 조명이 비친 물가에 해솔이 앉아 있었다.
char sol
ani left in
[033] > sol | 아, 들켰네요. 잠깐 바람만 쐬려고 했어요.
[034] > - | 해솔의 무릎 위에 작은 화분 하나가 놓여 있었다. 옥상의 그 아이였다.
[035] > user | 그 화분을 여기까지 가져왔어?
[036] > sol:sweat | 네… 이상하죠. 부적 같은 거예요. 꽃봉오리가 이제 거의 벌어질 것 같아서요.
[037] > sol | 혹시 내일 피면, [a] 씨가 못 볼까 봐 걱정됐어요. 약속했잖아요.
expr smile think
[038] > sol | 오늘 리허설 때 조명이 켜지니까, 역시 목이 조금 조였어요.
[039] > sol | 그런데 오른쪽을 보니까 [a] 씨가 있었어요. 그래서 첫 소절이 나왔어요.
[040] > sol | 내일은 만 명이 있겠죠. 그래도 오른쪽은 똑같을 거예요.
[select_2] select main_13_b_river
  [1] opt sol 3 0 | 똑같아. 내일도, 그다음 무대에서도. | sol:heart | 그다음 무대에서도요? …그 말, 내일 첫 소절에 넣어서 부를게요. | | shy | smile
  [2] opt ah 2 0 | 노아도 계단에서 널 기다린대. 둘이 솔라잖아. | ah | 형! 버스 출발한대요! …아, 둘이 강 보던 중이었어요? 오 초만 더 줄게요! | | surprise | fun
  [3] opt kim 1 0 | 김실장님께 조금 늦는다고 연락한다. | kim | 십 분 드리겠습니다. 강바람은 목에 좋지 않으니 목도리를 하세요. 한여름이어도요. | | nod |
char sol:smile
[041] > sol | 돌아가요. 내일 아침에 이 아이 얼굴부터 볼 거예요.
love sol 1
black_out
bg festival_stage_night
[042] > - | 그리고 축제 당일. 해가 강 너머로 기울기 시작했다.
[043] > - | 블레이즈의 마지막 곡이 끝나자, 만 명의 함성이 땅을 울렸다.
quake
[044] > - | 무대 뒤의 철제 계단까지 그 울림이 전해졌다. 계단 맨 위에 솔라가 서 있었다.
char sol:sh
ani left in
[045] > sol | 손이 또 겨울이 됐어요.
char ah:smile sol
ani right in
[046] > ah | 형, 내 손 잡아요. 나는 지금 완전 한여름이에요. 땀 봐요.
char sol:smile ah
[047] > sol:note | 노아야, 그건 그냥 땀이잖아.
char yeon
[048] > yeon | 무대 감독님 신호 왔어. 삼십 초.
[049] > - | 조명이 꺼졌다. 어둠 속에서 만 개의 응원봉이 하나둘 켜지기 시작했다.
char ah
[050] > ah | 하나부터 여섯, 다시 하나부터 여섯. …가요, 솔라.
white_out
[051] > - | 그리고 첫 번째 조명이 계단 위를 하얗게 비췄다.
love ah 1
black_out
