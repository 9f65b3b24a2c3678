@episode main_6 charm=110 famous=60 bgm=bgm_warm
@title 6화 | 세 갈래의 길
loading
bg practice_room
[001] > - | 쇼케이스까지 열두 주. 회사 안의 모든 시계가 조금씩 빨라진 것 같았다.
char kim
ani left in
[002] > kim | 오늘은 중요한 날입니다. [a] 씨가 쇼케이스에서 맡을 프로젝트를 정해야 해요.
[003] > kim | 선택지는 세 가지입니다. 오늘 하루 동안 각 팀을 둘러보고 정하세요.
[004] > user | 하루 만에요?
[005] > kim | 이 바닥에서 하루는 깁니다. 점심은 제가 챙기겠습니다.
bg recording_studio
char min
ani left in
[006] > - | 첫 번째 팀. 녹음실에서는 루민이 헤드폰을 쓴 채 건반을 두드리고 있었다.
[007] > min | 왔어? 들어 봐. 타이틀곡 후보야.
[008] > - | 스피커에서 흘러나온 멜로디는 차갑게 시작해서, 끝에 가서는 이상할 만큼 따뜻했다.
[009] > user | 좋다… 루민 오빠, 이거 진짜 좋아.
[010] > min:heart | …진짜?
expr smile shy
[011] > min | 가사는 아직 없어. 가온이 형이 쓰기로 했는데, 자꾸 리더 얘기만 써.
char on:smile min
ani left in
[012] > on | 리더 얘기가 뭐 어때서! 우리 얘기잖아!
char min on
[013] > min | 형 얘기지. 우리 얘기가 아니라.
char on:extra min
[014] > on:sweat | …그런가.
[015] > - | 두 사람은 웃으며 티격태격했지만, 그 아래 무언가가 걸려 있는 게 보였다.
char on:smile
[016] > on | [a:아], 우리랑 하면 앨범 재킷 촬영이랑 뮤직비디오 같이 찍을 거야.
[017] > on | 솔직히 네가 와 주면 좋겠어. 넌 사람들을 웃게 하잖아. 우리 둘도.
[select_1] select main_6_a
  [1] opt on 3 0 | 오빠 가사, 나도 같이 고민해 볼게. | on:heart | 정말? 그럼 오늘 밤에 같이 써 보자! 야식은 내가 쏜다! | | cheer | smile -> on_first_line
  [2] opt min 3 0 | 루민 오빠 곡, 더 듣고 싶어. | min | …그럼 다음 곡도 들려줄게. 아직 아무도 안 들은 거. | | nod | smile
  [3] opt on 2 0 | 둘이 싸우지만 않으면 생각해 볼게. | on:sweat | 안 싸워! 이건 토론이야, 토론! 그치 루민? | | laugh | fun
goto on_first_line_done
label on_first_line
> - | 가온은 그 자리에서 노트를 펼쳐 보였다. 지우고 다시 쓴 자국이 가득했다.
> on | 첫 줄은 있어. ‘문을 열면, 네가 있었다.’ 그다음이 삼 주째 안 나와.
label on_first_line_done
bg practice_room
char ah:smile
ani left in
[018] > - | 두 번째 팀. 연습실에서는 노아와 해솔이 새 유닛 무대를 맞춰 보고 있었다.
[019] > ah | 누나! 우리 유닛 이름 정했어요. ‘솔라’예요. 해솔이 형 솔, 노아의 아!
[020] > user | 그럼 ‘솔아’ 아니야?
[021] > ah:sweat | 그게… 발음이 별로라서 솔라로 했어요. 멋있잖아요!
char sol:smile ah
[022] > sol | 여름 음악 축제 무대예요. 관객이 만 명이래요.
[023] > sol | 만 명 앞에서 제 목소리가 나올지, 솔직히 아직 모르겠어요.
char ah:smile sol
[024] > ah | 그래서 누나가 필요해요. 형이 누나 앞에서는 노래를 제일 잘하거든요.
char sol:extra ah
[025] > sol:sweat | 노아야, 그런 얘기는 하지 말기로 했잖아.
[select_2] select main_6_b
  [1] opt sol 3 0 | 해솔아, 만 명 중에 한 명은 나라고 생각해. | sol:heart | 만 명 중의 한 명이… [a] 씨라면. 네, 해 볼 수 있을 것 같아요. | | shy | smile
  [2] opt ah 3 0 | 노아 춤, 축제에서 제일 멋있을 거야. | ah:sparkle | 당연하죠! 누나 보고 있으면 두 배로 멋있어질 거예요! | | jump | fun
  [3] opt sol 2 0 | 솔라라는 이름, 좋은데? 여름이랑 잘 어울려. | sol | 그쵸? 햇볕 잘 드는 창가 같은 이름이에요. | | nod | smile
bg car
char jun
ani left in
[026] > - | 세 번째 팀. 회사 차 안에서 태준이 대본을 넘기고 있었다.
[027] > jun | 촬영장 가는 길이야. 같이 가자. 우리 드라마 음원 얘기도 할 겸.
[028] > jun | 제목은 ‘겨울의 끝에서’. 듀엣이야. 상대역이 정해지지 않았어.
[029] > user | 나를 추천하신 게 대표님이라고 했지?
[030] > jun | 응. 근데 지금은 나도 너였으면 좋겠어.
expr - think
[031] > jun | 광고 속 너는 연기를 안 하더라. 진짜로 웃었지. 그게 이 노래에 필요해.
[032] > jun | 다만 이 프로젝트는 회사에서도 반대가 많아. 돈이 많이 들거든.
[033] > jun | 네가 하겠다면, 그만큼 각오를 보여 줘야 할 거야.
[select_3] select main_6_c
  [1] opt jun 3 0 | 각오라면 있어. 진짜로 웃는 건 자신 있거든. | jun | 그래. 그 말, 촬영장에서 증명해 봐. | | nod | smile
  [2] opt jun 2 0 | 왜 가온 오빠랑은 말을 안 해? | jun:anger | 그 얘기는 지금 하지 마. …미안. 언젠가 할게. 약속해. | | shake_head | ang
  [3] opt jun 2 100 | 대본 리딩, 상대역 대사는 내가 읽어 줄게. | jun:note | 신인이 상대역을? …좋아. 틀리면 처음부터야. 나도 그렇게 배웠어. | | laugh | fun
bg office_evening
char ceo
ani left in
[034] > ceo | 하루 종일 돌아다녔다며? 다리 아프겠다.
[035] > ceo | 자, 이제 골라 보렴. 어느 쪽이든 네가 고른 길이 우리 회사의 길이야.
char ceo kim
[036] > kim | 참고로 태준 씨 프로젝트는 예산 문제로 아직 잠겨 있습니다.
[037] > kim | 열려면 회사 살림에 보탬이 좀 필요하겠네요. 골드로요.
char ceo:smile
[038] > ceo | 김실장, 신인한테 돈 얘기는 좀!
char kim ceo
[039] > kim | 현실은 현실입니다, 대표님.
char ceo:smile
[040] > ceo | 마음 가는 대로 골라. 후회하지 않을 쪽으로.
route
  ropt a false 0 | 넥스트도어 컴백 앨범 · 가온과 루민
  ropt b false 0 | 유닛 ‘솔라’의 여름 축제 · 해솔과 노아
  ropt c true 1200 | 드라마 음원 ‘겨울의 끝에서’ · 태준
[041] > ceo | 좋아. 그게 네 길이구나.
[042] > ceo | 석 달 뒤, 우리 다 같이 웃자. 약속이다.
[043] > - | 창밖의 노을이 사무실을 붉게 물들였다. 이제, 진짜 이야기가 시작된다.
black_out
