@episode min_date_1 charm=0 famous=0 bgm=bgm_warm
bg record_shop
char min
ani left in
> min | 여기. 지하상가 레코드 가게. 서울에서 판이 제일 많아.
> user | 와, 벽이 전부 엘피판이야. 냄새도 좋다. 오래된 종이 냄새.
> min | …그 냄새 아는 사람, 별로 없는데.
expr - look_around
> - | 루민은 익숙한 손놀림으로 판을 넘겼다. 손끝이 멈출 때마다 작게 고개를 끄덕였다.
> min | 하나 골라 줄게. 너한테 어울리는 거.
> min | 칠십 년대 포크. 기타 한 대랑 목소리뿐이야. 카페에서 부르던 너 같아.
> user | 내 영상 봤어?
> min:sweat | …대표님이 회의 때 틀었어. 그래서 본 거야.
select min_date_1_record
  opt min 2 0 | 그럼 나도 골라 줄게. 루민한테 어울리는 판. | min | …해 봐. 틀리면 웃을 거야. | | arms_crossed | smile
  opt min 1 0 | 회의 때 한 번 본 것치고 잘 아는데? | min:anger | 안 세어 봤어. …세 번. | | shake_head | extra
  opt min 1 0 | 우리 집엔 턴테이블이 없는데… | min | 녹음실에 있어. 들으러 와. 언제든. | | shrug |
> - | 계산대 앞에서 루민은 판 두 장을 나란히 내밀었다. 하나는 내 것, 하나는 자기 것.
> min | 같은 날 산 판은 같이 늙어. 그래서 좋아.
> user | 그 말, 가사로 써도 되겠다.
> min:heart | …메모했어. 방금.
black_out
@episode min_date_1_fail charm=0 famous=0 bgm=bgm_fun
bg record_shop
char min:extra
> min | …저 판이야. 내가 찾던 거.
> - | 문제는 그 판 위에서 가게 고양이가 자고 있다는 것이었다.
> - | 사장님은 단호했다. “걔가 비켜야 파는 거야.”
> min | 건드리지 마. 기다려.
> - | 한 시간 뒤, 고양이는 옆 판으로 굴러가서 다시 잤다. 그 판도 루민이 찾던 거였다.
black_out
@episode min_date_2 charm=0 famous=0 bgm=bgm_fun
bg arcade
char min
ani left in
> min | 리듬 게임. 여기선 내가 일등이야. 저 랭킹 봐.
> user | 일등 이름이 ‘RUMIN’… 진짜 너야?
> min | 연습생 때 스트레스 풀던 데. 아무한테도 말하지 마.
expr - point
> - | 화면 위로 음표가 쏟아졌다. 루민의 손은 한 박자도 놓치지 않았다.
> - | ‘PERFECT’ 글자가 연달아 터졌다. 지나가던 학생들이 발걸음을 멈췄다.
> min | 너도 해. 박자만 들으면 돼. 얼굴은 안 봐도 되고.
select min_date_2_game
  opt min 2 0 | 같이 하자. 옆에서 박자 세 줘. | min | …하나, 둘. 지금. 잘했어. 계속. | | nod | smile
  opt min 1 0 | 나는 인형 뽑기 할래! | min | 그건 확률 게임이야. 음악이 아니라. …하나 뽑아 줄게. | | shrug |
  opt min 1 0 | 일등 기록 깨 볼래. 각오해. | min:note | 십 년 걸릴 거야. 기다려 줄게. | | laugh | fun
> - | 게임이 끝나고, 루민은 점수 화면을 한참 내려다봤다.
> min | 이 게임은 좋아. 박자만 맞으면 점수를 줘. 누가 쳤는지는 안 물어.
> user | 그래서 좋아하는구나.
> min:heart | …오늘은 점수 말고 다른 게 좋았어. 옆에 누가 있어서.
black_out
@episode min_date_2_fail charm=0 famous=0 bgm=bgm_fun
bg arcade
char min:extra
> - | 리듬 게임기 화면에 종이 한 장이 붙어 있었다. ‘점검 중’.
> user | 저기 댄스 게임은 되는데?
> min | …춤은 노아 담당이야.
> - | 결국 루민은 발판 위에 섰다. 표정 하나 안 바뀐 채 삼 분을 버텼고, 점수는 F였다.
> min:sweat | 사진 찍었으면 지워. 지금.
black_out
@episode min_date_3 charm=0 famous=0 bgm=bgm_night
bg live_club
char min
ani left in
> min | 지하 클럽. 이름 없는 밴드들이 서. 이름 없는 곡들이 제일 솔직해.
> - | 좁은 무대 위에서 밴드가 낡은 앰프를 켰다. 관객은 스무 명 남짓이었다.
> min | 저 베이스 봐. 일부러 반 박 늦게 타. 그래서 노래가 숨을 쉬어.
> user | 루민은 공연 볼 때도 악보를 보는 것 같아.
> min | 버릇이야. 남의 곡을 들으면 내 곡이 보여.
expr - think
> - | 마지막 곡이 끝나자 보컬이 말했다. “만든 지 십 년 된 곡인데, 오늘 처음 불렀어요.”
> min | …십 년.
> min | 나도 곡 몇 개 있어. 서랍에. 언제 꺼낼지는 몰라.
select min_date_3_drawer
  opt min 3 0 | 꺼낼 때 제일 먼저 들려줘. 십 년 안 기다리게. | min:heart | …십 년은 안 걸려. 너 때문에 빨라질 것 같아. | | shy | smile
  opt min 1 0 | 방금 밴드보다 루민 곡이 더 좋을 것 같아. | min | 안 들어 보고 그런 말 하지 마. …듣고 나서 다시 말해. | | shake_head |
  opt min 2 0 | 서랍 속 곡들도 기다리고 있을 거야. | min | 곡이 기다린다고? …그런 생각은 안 해 봤어. 좀 미안해지네. | | think | sad
> - | 클럽을 나오자 밤공기가 차가웠다. 귀에서는 아직 베이스가 울렸다.
> min | 아까 그 사람, 십 년 만에 불렀잖아. 표정 봤어?
> user | 응. 엄청 행복해 보였어.
> min | …나도 그런 표정, 해 보고 싶어.
black_out
@episode min_date_3_fail charm=0 famous=0 bgm=bgm_fun
bg live_club
> - | 오늘 밴드는 하드코어 펑크였다. 스피커 앞에서는 말소리가 한 글자도 안 들렸다.
phone min
tmsg 바로 옆인데 문자하는 거 웃기지
mymsg 방금 뭐라고 했는지 하나도 안 들렸어ㅋㅋ
tmsg 그래서 문자하는 거야. 나가자.
phone_off
black_out
@episode min_date_4 charm=0 famous=0 bgm=bgm_warm
bg music_store
char min
ani left in
> min | 낙원상가. 악기만 수천 개. 내 첫 건반도 여기서 샀어.
> user | 내 기타도 여기서 산 거 알아? 중고로 십이만 원.
> min:question | 그 기타로 그 영상 찍은 거야?
> user | 응. 줄 하나는 아직도 음이 잘 안 맞아.
> min | …그게 그 소리였구나. 좋았어. 일부러 맞추지 마.
expr - nod
> - | 루민은 매장 구석의 낡은 피아노 앞에 앉더니, 나에게 시연용 기타를 건넸다.
> min | 코드 네 개만 쳐. 내가 위에 얹을게.
> - | 내가 서툴게 튕긴 코드 위로 루민의 멜로디가 내려앉았다. 처음 듣는 곡이었다.
select min_date_4_jam
  opt min 3 0 | 이거 무슨 곡이야? 지금 만든 거야? | min:heart | 방금. 네 코드가 이상해서. 이상한 게 좋아서. | | shy | smile
  opt min 2 0 | 한 번 더! 이번엔 내가 노래할게. | min | 가사 없잖아. …라라라로 해. 그게 제일 솔직해. | | nod | smile
  opt min 1 0 | 틀렸지? 미안, 손이 굳었어. | min | 안 틀렸어. 다르게 친 거지. | | shake_head |
> - | 어느새 옆 가게 사장님들이 하나둘 고개를 내밀었다. 누군가 박수를 쳤다.
> min:sweat | …사람 모였어. 가자.
> user | 다들 네 얼굴이 아니라 곡 들으러 온 거야.
> min | …그래? 그럼 한 소절만 더.
black_out
@episode min_date_4_fail charm=0 famous=0 bgm=bgm_fun
bg music_store
char min:extra
> - | 루민이 피아노 뚜껑을 열자마자 점원이 달려왔다.
> - | “손님, 안목 있으시네! 독일산 그랜드 피아노, 딱 삼천만 원!”
> min | …안 사요.
> - | 점원은 가게 세 곳을 지나도록 따라오며 할부 조건을 설명했다.
> min:anger | …안 산다고요.
black_out
@episode min_date_5 charm=0 famous=0 bgm=bgm_night
bg recording_studio_night
char min
ani left in
> min | 새벽 세 시. 이 시간 녹음실이 제일 좋아. 건물 전체가 자고 있어.
> user | 나 이렇게 늦게까지 깨어 있는 거 처음이야.
> min | 졸리면 소파에서 자. 담요 있어. …내가 덮는 거지만.
expr - think
> - | 모니터 불빛만 켜진 녹음실. 루민이 파일 하나를 열었다. 제목 칸이 비어 있었다.
> min | 아무한테도 안 들려준 거야. 멤버들한테도.
> - | 조용한 피아노가 시작되고, 숨소리 같은 현악기가 뒤따라 들어왔다.
> - | 끝까지 듣고 나서야 알았다. 그 곡은 한 번도 크게 소리치지 않았다.
> min | …어때. 솔직하게.
select min_date_5_listen
  opt min 3 0 | 이 곡, 너 같아. 조용한데 끝까지 따뜻해. | min:heart | …그런 말 하지 마. 녹음 못 하겠잖아. | | shy | smile
  opt min 2 0 | 제목은? 제목 칸이 비어 있던데. | min | 아직 없어. …네가 지어. 네가 처음 들은 사람이니까. | | shrug | smile
  opt min 1 0 | 사람들이 이 곡을 꼭 들어야 해. | min | 사람들 말고. 오늘은 너 하나면 돼. | | nod |
> min | 부스 들어가 볼래? 가이드 한 줄만. 네 목소리로 듣고 싶어.
> - | 헤드폰 너머로 루민의 목소리가 바로 귓가에 들렸다. “천천히. 숨 쉬고. 지금.”
> - | 녹음이 끝나자, 유리창 너머의 루민이 아주 작게 웃었다.
> min | 새벽 세 시에 웃는 거, 나도 처음이야.
black_out
@episode min_date_5_fail charm=0 famous=0 bgm=bgm_fun
bg recording_studio_night
char min:extra
> min | 들려줄게. 아무한테도 안 들려준… 어.
> - | 화면에 파란 창이 떴다. ‘업데이트 중입니다. 전원을 끄지 마십시오. (3%)’
> user | 삼 퍼센트…?
> min:sweat | …기다려.
> - | 우리는 소파에 나란히 앉아 진행률을 지켜보다가 87퍼센트에서 둘 다 잠들었다.
> - | 아침 일곱 시, 녹음실 불을 켠 김실장님이 조용히 담요를 한 장 더 덮어 주고 나갔다.
black_out
@episode min_date_6 charm=0 famous=0 bgm=bgm_romance
bg hill_dawn
char min
ani left in
> min | 다섯 시 반. 해 뜨기 십 분 전. 늦었으면 안 데려왔어.
> - | 오래된 성곽을 따라 올라가자, 아직 잠든 도시가 발아래 펼쳐졌다.
> user | 루민이 이런 데를 안다니 의외다.
> min | 곡이 막히면 여기 와. 해 뜨는 걸 보면 다음 소절이 나와. 가끔.
expr - look_around
> min | 이어폰. 한쪽 줘.
> - | 이어폰을 한 쪽씩 나눠 꼈다. 기타 소리, 그리고 처음 듣는 루민의 노랫소리.
> - | 가사는 짧았다. 음이 하나 안 맞는 기타 줄, 카페 구석의 노래, 그리고 웃음소리.
> user | 루민, 이 노래…
> min | 제목은 [a]. 네 이름이야. 싫으면 바꿀게.
select min_date_6_title
  opt min 4 0 | 바꾸지 마. 세상에서 제일 좋은 제목이야. | min:heart | …응. 안 바꿔. 평생. | | shy | smile
  opt min 2 0 | 이거 언제부터 쓴 거야? | min | 네가 연습실 문 연 날부터. …웃지 마. 진지해. | | arms_crossed | smile
  opt min 2 0 | 네가 노래하는 거 처음 들어. 좋다. | min:sweat | 안 부르려고 했어. 네 이름을 남이 부르는 건 싫어서. | | shy | extra
> - | 그때 해가 떴다. 성곽 돌담이 금빛으로 물들고, 루민의 옆얼굴도 함께 물들었다.
> min | 사람들은 내 얼굴만 봐. 근데 너는 처음부터 내 소리를 들었어.
> min | 그래서 이 곡은 너한테만 들려줄 거야. 아직은.
black_out
@episode min_date_6_fail charm=0 famous=0 bgm=bgm_fun
bg hill_dawn
char min
> min | 들어 봐. 너한테 제일 먼저 들려주는 거야.
> - | 이어폰에서 흘러나온 건 물소리, 그리고 음정이 하나도 안 맞는 우렁찬 노래였다.
> user | 이거… 가온 목소리 아니야?
> min:shock | …형이 샤워하면서 부른 게 녹음됐어. 휴대폰을 욕실에 두고 나왔나 봐.
> - | 해가 뜨는 동안 루민은 파일을 찾느라 고개를 들지 못했다. 샤워 노래는 세 곡이 더 있었다.
black_out
