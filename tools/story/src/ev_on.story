@episode on_date_1 charm=0 famous=0 bgm=bgm_night
bg convenience_store_night
char on:smile
ani left in
> - | 자정이 다 된 시각, 편의점 불빛 아래에서 가온이 후드 모자를 눌러쓰고 손을 흔들었다.
> on | 연습 끝나고 먹는 컵라면이 세상에서 제일 맛있는 거 알아?
> user | 리더가 야식 먹자고 꼬셔도 돼?
> on:note | 리더니까 꼬시는 거지! 오늘은 내가 쏜다. 삼각김밥도 골라.
expr smile laugh
> - | 편의점 앞 플라스틱 의자에 나란히 앉아, 김이 오르는 컵라면을 기다렸다.
> on | 물은 선까지만. 삼 분 말고 이 분 반. 면은 꼬들꼬들해야 하거든.
> user | 라면에도 리더 규칙이 있어?
select on_date_1_pick
  opt on 2 0 | 참치마요 삼각김밥. 근본이지. | on:heart | 역시! 우리 통했다. 나도 참치마요파야. | | clap | smile
  opt on 1 0 | 오늘은 새로 나온 거 도전! | on | 오, 모험가네. 맛없으면 반 바꿔 먹자. | | nod | fun
  opt on 1 0 | 가온이 골라 줘. | on | 그럼 제일 맛있는 걸로. …아, 고르는 거 은근 떨린다. | | think |
> - | 그때 테이블 위에 놓인 가온의 휴대폰이 연달아 울렸다. 멤버들 단체 대화방이었다.
> on:sweat | 노아가 보일러 어떻게 켜냐고… 아, 루민이가 벌써 켰대. 됐다.
> - | 가온은 휴대폰을 화면이 바닥을 보게 엎어 놓았다. 잠깐 망설이다가, 한 번 더 꾹 눌렀다.
> on | 가끔 이렇게 아무 생각 없이 앉아 있는 게 좋아.
> on | 리더 말고, 그냥 한가온으로.
> user | 그럼 오늘은 그냥 가온이랑 라면 먹은 날이네.
> on:heart | 응. 그거 좋다. 진짜 좋다.
> user | 근데 저녁은 먹었어? 라면 먹는 속도가 심상치 않은데.
> on:sweat | …애들 연습 봐 주다가 까먹었어. 비밀이다? 김실장님 알면 잔소리 한 시간이야.
> - | 나는 말없이 내 삼각김밥 반쪽을 가온의 라면 뚜껑 위에 올려놓았다.
> on | 이거 받으면 나도 뭐 줘야 하는데. 뭐 줄까?
select on_date_1_return
  opt on 2 0 | 다음 야식도 나랑 먹기. 그거면 돼. | on:heart | 그건 주는 게 아니라 내가 받는 건데? 좋아, 약속! | | clap | smile
  opt on 1 0 | 라면 국물 한 입. | on:note | 국물은 리더 몫인데… 특별히 두 입 줄게. | | laugh | fun
  opt on 1 0 | 됐어. 그냥 먹어. | on | 그럼 빚으로 달아 둘게. 리더는 빚 안 잊어버려. | | nod |
bg my_room_night
phone on
tmsg 잘 들어갔어? 삼각김밥 반쪽, 오늘 제일 맛있었어!
mymsg 내일은 저녁 꼭 먹어. 리더 규칙으로.
tmsg 알았어! 리더 규칙 제1조, 밥은 먹는다ㅎㅎ
phone_off
black_out
@episode on_date_1_fail charm=0 famous=0 bgm=bgm_fun
bg convenience_store_night
char on:extra
> on:sweat | 어… [a], 나 지갑을 연습실에 두고 왔어.
> user | 쏜다며!
> on | 쏘려고 했지! 마음만은 쐈어!
> user | 휴대폰으로 결제하면 되잖아.
> on:sweat | 배터리 삼 퍼센트… 아, 방금 꺼졌다.
> - | 결국 라면 두 개는 내가 샀다. 가온은 다음엔 꼭 두 배로 갚겠다고 세 번 맹세했다.
> - | 다음 날 내 책상 위에는 컵라면 네 개와 ‘이자 포함’이라고 적힌 쪽지가 놓여 있었다.
black_out
@episode on_date_2 charm=0 famous=0 bgm=bgm_daily
bg riverside_day
char on:smile
ani left in
> - | 자전거 대여소 앞에서 가온이 자전거 두 대를 끌고 나타났다. 앞 바구니엔 이온 음료 두 병.
> on | 날씨 진짜 좋다! 이런 날 연습실에만 있으면 벌 받아.
> on | 자전거 타 본 적 있어? 한강 자전거길은 처음이지?
> user | 어릴 때 이후로 처음이야. 넘어지면 어떡해?
> on | 내가 뒤에서 잡아 줄게. 리더는 원래 그런 거 잘해.
expr smile cheer
> - | 바람을 가르며 달리다 보니, 어느새 가온이 손을 놓았다는 것도 몰랐다.
> user | 가온! 언제 놨어?
> on:sparkle | 한참 전에! 봐, 혼자서도 잘 가잖아.
select on_date_2_talk
  opt on 2 0 | 그래도 뒤에 네가 있는 줄 알아서 간 거야. | on:heart | …그런 말 하면 다음에도 뒤에 있어야겠네. | | shy | smile
  opt on 1 0 | 놨으면 말을 해 줘야지! | on:note | 말했으면 무서워서 멈췄을걸? | | laugh | fun
  opt on 1 0 | 이번엔 내가 앞에서 끌어 줄게. | on | 오, 든든한데? 좋아, 따라간다! | | nod |
> - | 자전거를 세워 두고 잔디밭에 앉았다. 강바람에 가온의 앞머리가 흩날렸다.
> - | 말이 점점 느려지더니, 가온의 고개가 꾸벅 아래로 떨어졌다.
> user | 가온, 졸려?
> on:sweat | 아니! 안 졸려. 눈이 잠깐 햇빛을 피한 거야.
select on_date_2_nap
  opt on 2 0 | 십 분만 자. 시계는 내가 볼게. | on:heart | …딱 십 분. 깨워 줘야 해? 꼭이다? | | shy | sleep
  opt on 1 0 | 거짓말. 어젯밤에 몇 시에 잤어? | on:sweat | 세 시… 아니, 두 시 반. 반올림하면 두 시야. | | shrug | extra
  opt on 1 0 | 그럼 한 바퀴 더 달려서 잠 깨자! | on | 좋아! 이번엔 안 놓치게 바짝 따라와! | | cheer | smile
> on | 멤버들이랑은 이렇게 못 와. 다들 바쁘고, 나도 괜히 챙길 게 많아서.
> on | 오늘은 챙겨 주는 사람이 생긴 기분이야.
> user | 그럼 다음에도 챙길게. 대신 잠은 네가 챙겨.
> on:note | 그건 약속 못 하지! …농담이야. 노력할게. 진짜 노력.
> user | 근데 가온, 머리에 풀잎 붙었어.
> on:sweat | 언제부터? …리더 체면이 풀잎 하나에 무너지네.
bg my_room_night
phone on
tmsg 오늘 허벅지가 내 것 같지가 않아ㅎㅎ 너는 괜찮아?
mymsg 계단 내려갈 때마다 한강 생각나.
tmsg 그럼 성공이다! 다음 주에 또 생각나게 해 줄게.
phone_off
black_out
@episode on_date_2_fail charm=0 famous=0 bgm=bgm_fun
bg riverside_day
char on:shock
> on:exclamation | 어, 어어? 비 온다!
> - | 맑던 하늘에서 갑자기 소나기가 쏟아졌다. 우리는 다리 밑으로 뛰어 들어갔다.
> on:sweat | 일기 예보에서 맑다고 했는데… 해솔이 말 들을걸. 오늘 비 냄새 난다더니.
> - | 다리 밑에는 이미 비를 피한 자전거 동호회 아저씨들이 빼곡히 서 있었다.
> - | 아저씨들은 우리에게 귤을 나눠 주며 삼십 분 동안 체인에 기름 치는 법을 가르쳐 주셨다.
> on | 체인 관리는 완벽하게 배웠어. 데이트는… 다음에 다시 하자.
black_out
@episode on_date_3 charm=0 famous=0 bgm=bgm_romance
bg amusement_park
char on:smile
ani left in
> - | 입구에서 가온이 토끼 머리띠 두 개를 내밀었다. 하나는 분홍, 하나는 노랑.
> on | 변장이야. 설마 넥스트도어 리더가 토끼 귀를 하고 다니겠어?
> on | 놀이공원은 무조건 회전목마부터야. 이건 내 철칙이야.
> user | 롤러코스터가 아니라?
> on:sweat | 롤러코스터는… 마지막에. 마음의 준비가 필요하거든.
expr - shrug
> - | 반짝이는 회전목마 위에서 가온은 아이처럼 웃었다.
> - | 목마에서 내리는데, 한 아이가 엄마 손을 잡아끌며 노란 토끼를 가리켰다.
> - | “엄마, 저 토끼 넥스트도어 형이야!” 변장은 삼십 분 만에 들통났다.
expr smile wave
> on | 쉿, 형 오늘 비밀 임무 중이야. 사진 한 장 찍고 비밀 지켜 줄 수 있지?
> - | 아이는 새끼손가락을 걸고 맹세했다. 가온은 무릎을 굽혀 아이 눈높이에서 웃었다.
> user | 쉬는 날에도 리더네.
> on | 습관이야. …근데 오늘은 그 습관도 좀 즐거웠어.
> on | 근데 [a], 내 토끼 귀 어때? 솔직하게.
select on_date_3_ears
  opt on 2 0 | 귀여워. 오늘 하루 종일 쓰고 있어. | on:heart | 하루 종일? …좋아, 네가 그렇다면 안 벗는다. | | shy | smile
  opt on 1 0 | 변장으로는 빵 점이야. | on:sweat | 방금 증명됐지. 삼십 분 만에 들켰으니까. | | shrug | extra
  opt on 1 0 | 내 분홍 귀가 더 예뻐. | on | 인정. 분홍이 이겼다. 대신 사진은 같이 찍자. | | laugh | fun
> - | 해가 지고, 관람차의 불빛이 하나둘 켜졌다.
select on_date_3_wheel
  opt on 3 0 | 관람차 타자. 꼭대기에서 야경 보고 싶어. | on:heart | 좋아. 꼭대기에서… 할 말도 있고. 아니, 별건 아니야! | | shy | smile
  opt on 1 0 | 이제 롤러코스터 탈 준비 됐어? | on:sweat | 아직… 한 바퀴만 더 마음의 준비 하고. | | shake_head | extra
  opt on 2 0 | 솜사탕 먹으면서 걷자. | on | 솜사탕 반반! 분홍이랑 하늘색. 너 분홍 해. | | nod | smile
> on | 오늘 하루는 진짜 쇼케이스 생각을 하나도 안 했어.
> on | 네 덕분이야, [a]. 고마워.
> on | 다음엔 롤러코스터도 타자. 그땐 네가 내 손 꽉 잡아 줘야 해.
bg my_room_night
phone on
tmsg 아까 그 꼬마 엄마가 사진 올렸대ㅎㅎ 토끼 귀 나만 나왔어
mymsg 노란 토끼, 생각보다 잘 어울리던데?
tmsg 그럼 분홍 토끼도 다음엔 같이 찍히자. 비밀 임무 2탄!
mymsg 좋아. 대신 2탄엔 롤러코스터도 포함이야.
phone_off
black_out
@episode on_date_3_fail charm=0 famous=0 bgm=bgm_fun
bg amusement_park
char on:sad
> on | 알아봤어? 여기 오늘… 정기 점검이래.
> user | 입구에 현수막 엄청 크게 붙어 있네.
> on:sweat | 리더가 확인도 안 하고 데려오다니. 멤버들한테는 비밀이야. 절대.
> user | 그럼 회전목마도?
> on:sweat | 회전목마도. 관람차도. 솜사탕 가게도. 다 점검 중이래.
> - | 우리는 정문 앞 노점에서 토끼 머리띠를 사 쓰고 사진을 찍었다. 배경은 점검 현수막이었다.
black_out
@episode on_date_4 charm=0 famous=0 bgm=bgm_warm
bg dorm_kitchen
char on:smile
ani left in
> on | 오늘은 내가 요리해 줄게. 숙소 냉장고 털어서!
> user | 가온 요리할 줄 알아?
> on:note | 김치볶음밥은 자신 있어. 멤버들이 그거 먹고 데뷔했다니까.
> user | 근데 숙소가 왜 이렇게 조용해?
> on | 애들한테 영화표 네 장 쥐여 줬어. 세 시간짜리로 골랐지. 리더의 권한이야.
expr smile clap
> - | 좁은 부엌에서 가온은 프라이팬을 능숙하게 돌렸다. 계란은 두 개, 반숙.
> on | 마지막에 참기름 한 바퀴. 이게 우리 집 비법이야. 엄마한테 배웠어.
select on_date_4_taste
  opt on 3 0 | 진짜 맛있다. 매일 먹고 싶을 정도야. | on:heart | 매일? …그럼 매일 해 줘야겠네. 농담 아니다? | | shy | smile
  opt on 1 0 | 조금 짜다! 근데 맛있어. | on:sweat | 역시 정직하네. 루민이랑 똑같은 말 한다. | | laugh | fun
  opt on 2 0 | 다음엔 내가 해 줄게. | on | 진짜? 그럼 나 설거지 담당! 약속! | | nod | smile
> on | 예전엔 여섯 명 몫을 했었어. 밥솥이 모자랐지.
> on | 한 명이 나가고 나서도, 한동안 자꾸 밥을 여섯 공기씩 펐어.
expr sad
> on | 남은 한 공기는 아무 말 없이 내가 먹었어. 다음 날도, 그다음 날도.
> on | 지금은 다섯 명 몫. 오늘은… 두 명 몫이라 좋다.
> on | 있잖아, 이 얘기 멤버들한테도 안 했어. 왜 너한테는 술술 나오지?
select on_date_4_why
  opt on 1 0 | 내가 볶음밥을 맛있게 먹어서? | on:note | 그거다. 맛있게 먹는 사람한테는 다 털어놓게 돼. | | laugh | fun
  opt on 1 0 | 리더 아닌 가온한테 물어봐. | on | 리더 아닌 한가온은… 그냥 너라서 그렇대. | | shy | smile
  opt on 2 0 | 앞으로도 술술 말해. 다 들어 줄게. | on:heart | …그럼 설거지하면서 마저 말할게. 두 번째 얘기. | | nod | smile
> - | 설거지는 둘이 나란히 서서 했다. 가온이 씻고, 내가 헹궜다.
> on:sweat | 애들 오기 전에 끝내야 해. 안 그러면 노아가 냄새 맡고 팬까지 긁어 먹어.
> user | 다음엔 내가 볶을게. 가온은 앉아만 있어.
> on | 앉아만 있는 거 제일 못하는데… 해 볼게. 너니까.
bg my_room_night
phone on
tmsg 애들이 부엌 냄새 맡고 뭐 먹었냐고 난리야ㅎㅎ
mymsg 뭐라고 했어?
tmsg 리더 혼자 야식 먹었다고 했지. 비밀은 지켜야지!
phone_off
black_out
@episode on_date_4_fail charm=0 famous=0 bgm=bgm_fun
bg dorm_kitchen
char ah:fun
> ah:note | 어? 가온이 형이랑 누나다! 뭐 해요? 볶음밥? 나도 먹을래요!
char on:extra
> on:sweat | 노아야… 오늘은 좀…
> - | 결국 부엌은 멤버 넷이 몰려와 잔치판이 됐다. 볶음밥은 일 인분씩 돌아가지 않았다.
char min
> min | …형. 내 건 계란이 없어.
char on:extra
> on | 미안… 다음엔 진짜로 계란 열 개 사 둘게.
> - | 설거지는 물론 가온 몫이었다. 나는 옆에서 행주를 들고 그릇 열두 개를 닦았다.
black_out
@episode on_date_5 charm=0 famous=0 bgm=bgm_night
bg night_drive
char on:smile
ani left in
> on | 면허 딴 지 일 년. 김실장님한테 회사 차 빌리느라 서류 세 장 썼어.
> user | 세 장이나?
> on:note | 주유 확인서, 세차 약속서, 그리고 ‘무사 귀환 서약서’.
expr - laugh
> user | 실장님다운 서류네. 근데 왜 두 손으로 핸들을 꽉 잡고 있어?
> on:sweat | 열 시 이십 분 방향. 교과서대로야. 긴장해서 그런 거 아니야. 절대.
> - | 다리 위의 불빛이 창밖으로 흘러갔다. 라디오에서 잔잔한 노래가 나왔다.
> on | 이 노래, 우리 연습생 때 다 같이 부르던 거야. 여섯 명이서.
> user | 태준도?
> on | 응. 태준이 형이 제일 잘 불렀어. 지금도 그럴걸.
select on_date_5_drive
  opt on 3 0 | 언젠가 다시 여섯 명이 같이 부르면 좋겠다. | on:tear | …너는 어떻게 그런 말을 그렇게 쉽게 해. 나도 그러고 싶어. 진짜로. | | sad | sad
  opt on 2 0 | 지금은 가온 노래가 듣고 싶어. | on:heart | 운전하면서 노래하면 위험한데… 한 소절만이다? | | shy | smile
  opt on 1 0 | 창문 열어도 돼? 바람 쐬고 싶어. | on | 그래. 한강 바람은 밤에 제일 좋아. | | nod |
> - | 신호에 걸려 차가 멈췄다. 가온이 핸들에서 손을 떼고 처음으로 어깨를 풀었다.
> on | 있잖아, 운전하는 거 좋아. 이 안에선 아무도 나한테 뭘 안 물어봐.
> user | 나는 물어봐도 돼?
> on:heart | 너는 돼. 너는 예외야.
> - | 노래가 끝나자 디제이가 말했다. “다음 곡은 넥스트도어의 데뷔곡입니다.”
> on:exclamation | 어? 우리 노래다! 볼륨, 볼륨 좀 올려 줘!
> - | 가온은 자기 파트를 작게 따라 부르더니, 어느새 남의 파트까지 전부 따라 불렀다.
> user | 남의 파트까지 다 불러?
> on | 멤버 파트 다 외우는 게 리더야. …태준이 형 파트도, 아직 한 줄도 안 까먹었어.
> on | 오늘 드라이브, 서약서 쓴 보람 있다.
> - | 회사 앞에 차를 세운 가온은, 시동을 끄고도 한참 동안 내리지 않았다.
> on | 무사 귀환. 서약서는 지켰다. …근데 조금만 더 앉아 있다 가자.
bg my_room_night
phone on
tmsg 차 반납 완료! 실장님이 서약서에 도장 찍어 주셨어ㅎㅎ
mymsg 무사 귀환 인정받았네.
tmsg 응. 다음엔 한 장 더 써야지. ‘조수석 예약서’.
phone_off
black_out
@episode on_date_5_fail charm=0 famous=0 bgm=bgm_fun
bg night_drive
char on:extra
> on:sweat | 내비게이션이 자꾸 유턴하래. 벌써 세 번째야.
> user | 우리 지금 어디야?
> on | 모르겠어. 근데 저 간판… 출발한 데 아니야?
> - | 한 시간을 달려 회사 앞으로 돌아왔다. 김실장님이 주차장에서 팔짱을 끼고 서 있었다.
> on:sweat | 실장님, 그게… 내비게이션이 저희를 배신했어요.
char kim
> kim | 서약서의 ‘무사’는 지키셨군요. ‘귀환’이 조금 빨랐을 뿐.
> kim | 한 시간 치 기름값은 주유 확인서에 적어 두겠습니다. 리더 이름으로.
black_out
@episode on_date_6 charm=0 famous=0 bgm=bgm_romance
bg rooftop_stars
char on:smile
ani left in
> - | 새벽 한 시, 옥상 문이 조심스럽게 열렸다. 가온이 담요를 둘둘 만 채 발끝으로 걸어왔다.
> on | 쉿. 다들 자. 옥상은 지금 우리 둘만 아는 비밀 장소야.
> on | 담요 가져왔어. 별 보기 좋은 밤이래. 해솔이가 그랬어.
> on | 그리고 보온병. 코코아야. 마시멜로는 세 개씩, 공평하게.
> - | 도시 한가운데인데도, 오늘 밤 하늘에는 별이 유난히 많았다.
> - | 그때 하늘 한쪽을 긴 빛줄기가 가르고 지나갔다.
> on:exclamation | 봤어? 별똥별! 소원, 소원 빨리 빌어!
select on_date_6_wish
  opt on 2 0 | 가온이 오늘 밤 푹 자게 해 주세요. | on:heart | 내 소원을 네가 빌면 어떡해. …근데 이뤄질 것 같다. | | shy | smile
  opt on 1 0 | 벌써 지나갔어! 너무 빨라. | on | 괜찮아. 내가 두 개 빌었어. 하나는 네 거야. | | laugh | fun
  opt on 1 0 | 비밀. 말하면 안 이뤄지잖아. | on | 그럼 나도 비밀. 근데 아마 같은 소원일걸? | | nod | smile
> on | [a]. 나 사실 리더 하는 거, 가끔 너무 무거워.
> on | 근데 너랑 있으면 그 무게를 잠깐 내려놔도 될 것 같아.
select on_date_6_stars
  opt on 4 0 | 내려놔. 내가 같이 들어 줄게. | on:heart | …고마워. 이 말 평생 기억할 거야. | | shy | smile
  opt on 2 0 | 무거우면 무겁다고 말해도 돼. 리더도 사람이잖아. | on | 그러네. 리더도 사람이지. 너한테만 말할게. | | nod | sad
  opt on 2 0 | 별 하나 골라. 그거 가온 별 하자. | on:sparkle | 그럼 저거! 제일 밝은 거. 옆에 있는 건 네 별이야. | | point | fun
> - | 담요 속에서 어깨가 살짝 닿았다. 둘 다 한동안 아무 말도 하지 않았다.
> on | 이제 힘든 날엔, 힘들다고 제일 먼저 너한테 말할게. 약속.
> on | 오늘 밤은 진짜 안 잊어버릴 거야.
> user | 나도. 마시멜로 세 개까지 다 기억할 거야.
> - | 계단 앞에서 가온이 담요를 내 어깨에 둘러 주었다. “가져가. 오늘 밤 증거니까.”
bg my_room_night
phone on
tmsg 담요에서 코코아 냄새 나지? 빨지 말고 하루만 두고 자ㅎㅎ
mymsg 벌써 덮고 누웠어. 따뜻해.
tmsg 다행이다. 나도 오늘은 눕자마자 잘게. 이번엔 진짜.
mymsg 그럼 별똥별 소원, 벌써 이뤄지는 중이네.
phone_off
black_out
@episode on_date_6_fail charm=0 famous=0 bgm=bgm_fun
bg rooftop_stars
char on:sad
> on | 별이… 하나도 없네.
> user | 구름이 잔뜩 꼈어.
> on:sweat | 해솔이한테 속았다. 아니, 해솔이도 일기 예보한테 속은 거겠지.
> on:note | 그래도 저 구름, 국자 모양이잖아. 저 뒤에 북두칠성이 있는 거야.
> user | 그건 그냥 구름이야, 가온.
> - | 우리는 구름을 별 삼아 손가락으로 이어 그리다가, 추워서 금방 내려왔다.
> - | 다음 날, 재채기하는 가온에게 해솔이 화분에 물을 주며 말했다. “맑은 날은 모레예요.”
black_out
