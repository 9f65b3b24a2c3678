@comment DATES: six per friend, a success episode <friend>_date_<slot> and a failure <friend>_date_<slot>_fail.
@comment   Slot 1 is the safest and gives the least love, slot 6 the riskiest (date.xml). The date list
@comment   adds the date's own love after a success; the choices here add a little more.
@comment NEW PLACES of the dates:
@comment   bg convenience_store_night a 24-hour convenience store by the agency, plastic tables outside, neon
@comment   bg riverside_day       the 한강 riverside on a sunny afternoon, bicycles, a blue sky
@comment   bg amusement_park      an amusement park at dusk: a carousel, a ferris wheel, string lights
@comment   bg dorm_kitchen        the boys' small kitchen in the dormitory, a pot on the stove
@comment   bg night_drive         the view from a car's passenger seat at night, bridge lights over the river
@comment   bg rooftop_stars       the agency rooftop late at night under a sky full of stars, a blanket
@comment
@episode on_date_1 charm=0 famous=0 bgm=bgm_night
bg convenience_store_night
char on:smile
ani left in
> on | 연습 끝나고 먹는 컵라면이 세상에서 제일 맛있는 거 알아?
> user | 리더가 야식 먹자고 꼬셔도 돼?
> on:note | 리더니까 꼬시는 거지! 오늘은 내가 쏜다. 삼각김밥도 골라.
expr smile laugh
> - | 편의점 앞 플라스틱 의자에 나란히 앉아, 김이 오르는 컵라면을 기다렸다.
select on_date_1_pick
  opt on 2 0 | 참치마요 삼각김밥. 근본이지. | on:heart | 역시! 우리 통했다. 나도 참치마요파야. | | clap | smile
  opt on 1 0 | 오늘은 새로 나온 거 도전! | on | 오, 모험가네. 맛없으면 반 바꿔 먹자. | | nod | fun
  opt on 1 0 | 가온이 골라 줘. | on | 그럼 제일 맛있는 걸로. …아, 고르는 거 은근 떨린다. | | think |
> on | 가끔 이렇게 아무 생각 없이 앉아 있는 게 좋아.
> on | 리더 말고, 그냥 한가온으로.
> user | 그럼 오늘은 그냥 가온이랑 라면 먹은 날이네.
> on:heart | 응. 그거 좋다. 진짜 좋다.
black_out
@episode on_date_1_fail charm=0 famous=0 bgm=bgm_fun
bg convenience_store_night
char on:extra
> on:sweat | 어… [a], 나 지갑을 연습실에 두고 왔어.
> user | 쏜다며!
> on | 쏘려고 했지! 마음만은 쐈어!
> - | 결국 라면 두 개는 내가 샀다. 가온은 다음엔 꼭 두 배로 갚겠다고 세 번 맹세했다.
black_out
@episode on_date_2 charm=0 famous=0 bgm=bgm_daily
bg riverside_day
char on:smile
ani left in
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
> on | 멤버들이랑은 이렇게 못 와. 다들 바쁘고, 나도 괜히 챙길 게 많아서.
> on | 오늘은 챙겨 주는 사람이 생긴 기분이야.
black_out
@episode on_date_2_fail charm=0 famous=0 bgm=bgm_fun
bg riverside_day
char on:shock
> on:exclamation | 어, 어어? 비 온다!
> - | 맑던 하늘에서 갑자기 소나기가 쏟아졌다. 우리는 다리 밑으로 뛰어 들어갔다.
> on:sweat | 일기 예보에서 맑다고 했는데… 해솔이 말 들을걸. 오늘 비 냄새 난다더니.
black_out
@episode on_date_3 charm=0 famous=0 bgm=bgm_romance
bg amusement_park
char on:smile
ani left in
> on | 놀이공원은 무조건 회전목마부터야. 이건 내 철칙이야.
> user | 롤러코스터가 아니라?
> on:sweat | 롤러코스터는… 마지막에. 마음의 준비가 필요하거든.
expr - shrug
> - | 반짝이는 회전목마 위에서 가온은 아이처럼 웃었다.
> - | 해가 지고, 관람차의 불빛이 하나둘 켜졌다.
select on_date_3_wheel
  opt on 3 0 | 관람차 타자. 꼭대기에서 야경 보고 싶어. | on:heart | 좋아. 꼭대기에서… 할 말도 있고. 아니, 별건 아니야! | | shy | smile
  opt on 1 0 | 이제 롤러코스터 탈 준비 됐어? | on:sweat | 아직… 한 바퀴만 더 마음의 준비 하고. | | shake_head | extra
  opt on 2 0 | 솜사탕 먹으면서 걷자. | on | 솜사탕 반반! 분홍이랑 하늘색. 너 분홍 해. | | nod | smile
> on | 오늘 하루는 진짜 쇼케이스 생각을 하나도 안 했어.
> on | 네 덕분이야, [a]. 고마워.
black_out
@episode on_date_3_fail charm=0 famous=0 bgm=bgm_fun
bg amusement_park
char on:sad
> on | 알아봤어? 여기 오늘… 정기 점검이래.
> user | 입구에 현수막 엄청 크게 붙어 있네.
> on:sweat | 리더가 확인도 안 하고 데려오다니. 멤버들한테는 비밀이야. 절대.
black_out
@episode on_date_4 charm=0 famous=0 bgm=bgm_warm
bg dorm_kitchen
char on:smile
ani left in
> on | 오늘은 내가 요리해 줄게. 숙소 냉장고 털어서!
> user | 가온 요리할 줄 알아?
> on:note | 김치볶음밥은 자신 있어. 멤버들이 그거 먹고 데뷔했다니까.
expr smile clap
> - | 좁은 부엌에서 가온은 프라이팬을 능숙하게 돌렸다. 계란은 두 개, 반숙.
select on_date_4_taste
  opt on 3 0 | 진짜 맛있다. 매일 먹고 싶을 정도야. | on:heart | 매일? …그럼 매일 해 줘야겠네. 농담 아니다? | | shy | smile
  opt on 1 0 | 조금 짜다! 근데 맛있어. | on:sweat | 역시 정직하네. 루민이랑 똑같은 말 한다. | | laugh | fun
  opt on 2 0 | 다음엔 내가 해 줄게. | on | 진짜? 그럼 나 설거지 담당! 약속! | | nod | smile
> on | 예전엔 여섯 명 몫을 했었어. 밥솥이 모자랐지.
> on | 지금은 다섯 명 몫. 오늘은… 두 명 몫이라 좋다.
black_out
@episode on_date_4_fail charm=0 famous=0 bgm=bgm_fun
bg dorm_kitchen
char ah:fun
> ah:note | 어? 가온이 형이랑 누나다! 뭐 해요? 볶음밥? 나도 먹을래요!
char on:extra
> on:sweat | 노아야… 오늘은 좀…
> - | 결국 부엌은 멤버 넷이 몰려와 잔치판이 됐다. 볶음밥은 일 인분씩 돌아가지 않았다.
black_out
@episode on_date_5 charm=0 famous=0 bgm=bgm_night
bg night_drive
char on:smile
ani left in
> on | 면허 딴 지 일 년. 김실장님한테 회사 차 빌리느라 서류 세 장 썼어.
> user | 세 장이나?
> on:note | 주유 확인서, 세차 약속서, 그리고 ‘무사 귀환 서약서’.
expr - laugh
> - | 다리 위의 불빛이 창밖으로 흘러갔다. 라디오에서 잔잔한 노래가 나왔다.
> on | 이 노래, 우리 연습생 때 다 같이 부르던 거야. 여섯 명이서.
> user | 태준도?
> on | 응. 태준이 형이 제일 잘 불렀어. 지금도 그럴걸.
select on_date_5_drive
  opt on 3 0 | 언젠가 다시 여섯 명이 같이 부르면 좋겠다. | on:tear | …너는 어떻게 그런 말을 그렇게 쉽게 해. 나도 그러고 싶어. 진짜로. | | sad | sad
  opt on 2 0 | 지금은 가온 노래가 듣고 싶어. | on:heart | 운전하면서 노래하면 위험한데… 한 소절만이다? | | shy | smile
  opt on 1 0 | 창문 열어도 돼? 바람 쐬고 싶어. | on | 그래. 한강 바람은 밤에 제일 좋아. | | nod |
> on | 오늘 드라이브, 서약서 쓴 보람 있다.
black_out
@episode on_date_5_fail charm=0 famous=0 bgm=bgm_fun
bg night_drive
char on:extra
> on:sweat | 내비게이션이 자꾸 유턴하래. 벌써 세 번째야.
> user | 우리 지금 어디야?
> on | 모르겠어. 근데 저 간판… 출발한 데 아니야?
> - | 한 시간을 달려 회사 앞으로 돌아왔다. 김실장님이 주차장에서 팔짱을 끼고 서 있었다.
black_out
@episode on_date_6 charm=0 famous=0 bgm=bgm_romance
bg rooftop_stars
char on:smile
ani left in
> on | 쉿. 다들 자. 옥상은 지금 우리 둘만 아는 비밀 장소야.
> on | 담요 가져왔어. 별 보기 좋은 밤이래. 해솔이가 그랬어.
> - | 도시 한가운데인데도, 오늘 밤 하늘에는 별이 유난히 많았다.
> on | [a]. 나 사실 리더 하는 거, 가끔 너무 무거워.
> on | 근데 너랑 있으면 그 무게를 잠깐 내려놔도 될 것 같아.
select on_date_6_stars
  opt on 4 0 | 내려놔. 내가 같이 들어 줄게. | on:heart | …고마워. 이 말 평생 기억할 거야. | | shy | smile
  opt on 2 0 | 무거우면 무겁다고 말해도 돼. 리더도 사람이잖아. | on | 그러네. 리더도 사람이지. 너한테만 말할게. | | nod | sad
  opt on 2 0 | 별 하나 골라. 그거 가온 별 하자. | on:sparkle | 그럼 저거! 제일 밝은 거. 옆에 있는 건 네 별이야. | | point | fun
> - | 담요 속에서 어깨가 살짝 닿았다. 둘 다 한동안 아무 말도 하지 않았다.
> on | 오늘 밤은 진짜 안 잊어버릴 거야.
black_out
@episode on_date_6_fail charm=0 famous=0 bgm=bgm_fun
bg rooftop_stars
char on:sad
> on | 별이… 하나도 없네.
> user | 구름이 잔뜩 꼈어.
> on:sweat | 해솔이한테 속았다. 아니, 해솔이도 일기 예보한테 속은 거겠지.
> - | 우리는 구름을 별 삼아 손가락으로 이어 그리다가, 추워서 금방 내려왔다.
black_out
