@episode main_2 charm=20 famous=0 bgm=bgm_daily
@title 2화 | 아침 일곱 시의 연습실
loading
bg practice_room
> - | 아침 여섯 시 오십팔 분. 연습실 불은 이미 켜져 있었다.
char yeon
ani left in
> yeon | 이 분 남기고 왔네. 아슬아슬하다?
> user | 너는 몇 시에 왔는데?
> yeon | 여섯 시. 삼 년 동안 매일.
expr - arms_crossed
> yeon | 스트레칭부터 해. 다치면 그날로 끝이야. 이건 진짜 조언이니까 새겨들어.
> user | 고마워, 의연.
> yeon:sweat | …고맙다는 말 들으려고 한 거 아니거든.
> - | 말과 달리 의연은 내 옆에 앉아 동작 하나하나를 같이 해 주었다.
> - | 허리를 숙일 때마다 거울 속 두 사람이 똑같이 찡그렸다.
char yeon:fun
> yeon | 너 몸 진짜 굳었다. 나무토막이야?
> user:sweat | 카페에서는 앉아서 기타만 쳤단 말이야!
> yeon:note | 그럼 오늘부터 나무토막 탈출이다.
char ah:fun
ani left in
> ah | 굿모닝! 누나들 벌써 와 있었어요? 대박, 나 일등인 줄 알았는데!
> yeon | 노아, 너 지금 일곱 시 사십 분이야.
> ah:sweat | 어… 나한테는 아직 새벽인데요?
expr fun laugh
> ah | 누나, 오늘 안무는 내가 가르쳐 줄게요. 대표님이 시켰거든요!
> ah | 나 이래 봬도 선생님 소질 있어요. 진짜로!
black_out
bg practice_room
char ah:smile
> ah | 자, 오른발 먼저! 하나, 둘, 셋, 넷! 아니 누나, 그건 왼발!
> user | 알아, 안다고! 발이 말을 안 들어!
> ah:note | ㅋㅋㅋ 괜찮아요. 나도 처음엔 계단에서 넘어졌어요. 무대 계단에서.
> user | 무대에서?
> ah | 데뷔 무대요. 그래서 유명해졌죠. 넘어진 아이돌로.
expr - shrug
> ah | 그때 가온이 형이 바로 일으켜 줬어요. 관객들은 그게 안무인 줄 알았대요.
> - | 노아는 웃으면서 말했지만, 거울에 비친 눈은 조금도 웃고 있지 않았다.
select main_2_dance
  opt ah 3 0 | 그 무대 영상 찾아볼래. 분명 멋있었을 거야. | ah:heart | 에이, 보지 마요! …근데 진짜 멋있다고 해 주면 좋겠다. | | shy | smile
  opt ah 2 0 | 넘어져도 다시 일어났잖아. 그게 더 대단해. | ah | 누나… 그런 말 갑자기 하면 반칙이에요. | | shy |
  opt yeon 2 0 | 의연, 너도 넘어진 적 있어? | yeon | 셀 수도 없지. 넘어진 횟수로 데뷔시켜 주면 난 벌써 스타야. | | laugh | fun
bg recording_studio
char sol
ani left in
> sol | 오셨어요? 점심 전에 발성 조금만 같이 해 봐요.
> sol | 목에 힘을 빼고… 배에서 소리를 끌어올린다고 생각하세요.
> user | 아아아— 이렇게요?
> sol:note | 네, 좋아요. 목소리가 따뜻하네요. 봄날 오후 같은 느낌이에요.
> user | 해솔은 칭찬도 날씨로 하는구나.
> sol:sweat | 아, 그런가요? 버릇이에요. 생각이 날씨로 먼저 떠올라서…
expr smile think
> sol | 사실 저, 연습실에서는 괜찮은데 큰 무대에만 서면 목이 잠겨요.
> sol | 다들 모르는 척해 주지만… 제일 잘 아는 건 저예요.
> user | 그런 얘기를 나한테 해도 돼?
> sol | 왜인지 모르겠지만, [a] 씨한테는 말해도 될 것 같았어요.
select main_2_sol
  opt sol 3 0 | 그럼 연습실을 무대처럼 만들어 보자. 내가 관객 할게. | sol:heart | 정말요? 그럼… 맨 앞자리는 [a] 씨 자리예요. | | nod | smile
  opt sol 2 0 | 나도 무대는 무서워. 같이 무서워하자. | sol | 같이 무서워하자는 말, 이상하게 든든하네요. | | laugh | smile
  opt min 2 50 | 루민한테 조언을 구해 보는 건 어때? | min | …엿들은 거 아니야. 지나가다 들렸어. 숨을 세 번 나눠 쉬어. 그럼 덜 떨려. | | arms_crossed |
bg lobby
char kim
ani left in
> kim | 두 분, 점심 드셨습니까? 안 드셨으면 지금 드세요. 오후에 공지가 있습니다.
> user | 무슨 공지요?
> kim | 광고 오디션입니다. 탄산수 브랜드 ‘톡톡 스파클링’의 신제품 광고예요.
> kim | 신인 여자 모델 한 명, 그리고 남자 모델은 우리 넥스트도어 중 한 명.
char yeon:sh kim
> yeon:exclamation | 광고요? 저도 볼 수 있어요?
char kim yeon
> kim | 물론입니다. 오디션은 공정하게, 두 분 모두 보시게 됩니다.
char yeon:ang
> yeon | …공정하게. 그래, 그거면 돼.
> - | 의연은 나를 한 번 보더니, 아무 말 없이 연습실로 돌아갔다.
> user | 의연…
char kim
> kim | 신경 쓰이겠지만, 경쟁은 나쁜 게 아닙니다. 미워하지만 않으면요.
> kim | 연습복은 내일부터 나옵니다. 체육복 같지만 비쌉니다. 찢지 마세요.
bg my_room_night
phone ah
tmsg 누나!! 오늘 춤 진짜 늘었어요 ㅋㅋ 나무토막에서 통나무 됨
mymsg 그게 칭찬이야? ㅋㅋ
tmsg 엄청난 칭찬이죠!! 통나무는 굴러가잖아요
mymsg 노아 선생님 덕분이야. 고마워
tmsg 헐 선생님… 저장해 둘게요. 내일도 가르쳐 줄게요!!
phone_off
love ah 1
> user | 광고 오디션이라니. 잘할 수 있을까.
> - | 창밖으로 늦은 버스가 지나갔다. 내일도 일곱 시, 아니 여섯 시 반에 가야겠다.
black_out
