@episode min_ending charm=0 famous=0 bgm=bgm_warm
@title 루민 엔딩 | 팔 수 없는 노래
loading
bg lobby
> - | 불 꺼진 로비를 지나 계단을 올랐다. 대표님 방 문틈으로 피아노 소리가 새어 나왔다.
> - | 탄산수 기포가 터지는 것 같은 첫 음. 세 번째 곡이었다.
bg office_night
char min
ani left in
> min | …왔네.
> user | 대표님 방에 몰래 들어와도 돼?
> min | 허락받았어. 대표님이 ‘내 피아노로 좋은 일 하나 해라’ 하시던데. 무슨 뜻인지 모르겠어.
expr - shrug
> min | 앉아. 의자 하나밖에 없으니까 반씩.
> - | 오래된 피아노 의자에 나란히 앉았다. 어깨가 닿을 만큼 좁았다.
char min
> min | 이 곡. 일 년 동안 끝을 못 냈다고 했지.
> min | 처음엔 얼굴 말고 나를 봐 줄 사람한테 주려고 썼어. 그런 사람이 있을지 몰랐지만.
> min | 그러다 탄산수를 거꾸로 든 사람이 나타났어. 내 얼굴 말고 곡 얘기만 하는.
> user | 병 거꾸로 든 건 좀 잊어 주면 안 돼?
> min | 안 돼. 그게 이 곡 첫 음이야.
expr smile laugh
> min | 제목 알려 주기로 했지.
> - | 루민은 보면대 위 악보를 내 쪽으로 돌렸다. 맨 위에 또박또박 적힌 글자.
> - | ‘[a]’.
> user | 이거… 내 이름이잖아.
> min | 응. 그래서 팔 수 없는 곡이라고 한 거야. 한 사람한테만 들려주는 곡이니까.
select min_ending_title
  opt min 1 0 | 그럼 이 곡, 평생 나만 들을 거야. | min:heart | …평생. 말 함부로 하지 마. 나 그런 말 진짜로 믿는 사람이야. | | shy | smile
  opt min 1 0 | 가사는 내가 써도 돼? 내 이름이 제목이니까. | min:heart | …그 말 기다렸어. 곡은 내가, 말은 네가. 그럼 안 틀리겠다. | | nod | smile
  opt min 1 0 | 이름이 제목이면, 고백이야? | min:sweat | …그걸 또 말로 물어보면 어떡해. 곡으로 했잖아. …알았어. 말로 할게. | | shake_head | extra
char min
> min | 말로 하면 다 틀린다고 했지. 그래도 이건 말로 할게. 한 번만.
> min | 좋아해.
> min | 곡보다 짧아서 미안. 나머지는… 곡에 다 있어.
> - | 그가 건반 위에 손을 올렸다. 이번에는 처음부터 끝까지, 한 번도 멈추지 않고.
cg min_ending
> - | 피아노 소리가 창밖 불빛 사이로 번져 나갔다. 차갑게 시작해서, 끝에 가서는 아주 따뜻한 노래.
> - | 마지막 음이 사라지고, 그가 아주 작게 말했다.
> min | …끝.
> user | 끝이야?
> min | 곡은 끝. 우리는 이제 시작.
> - | 그때, 문 밖에서 쿵 소리가 났다.
quake
char ceo:sh
ani left in
> ceo:exclamation | 아, 아니! 나는 그냥 피아노 뚜껑 닫으러 온 거야! 아무것도 못 들었다!
char min:ang ceo
> min:anger | …대표님.
char ceo:smile min
> ceo:heart | 좋은 일 하나 하라고 했더니, 제일 좋은 일을 했구나! 나는 간다, 간다!
ani left out
char min
> min | …저 피아노 다시는 안 빌려.
black_out
bg recording_studio_night
> - | 석 달 뒤. 넥스트도어 미니 앨범 리패키지에 히든 트랙 하나가 실렸다.
> - | 크레디트는 단 두 줄. ‘작곡 루민, 작사 [a].’
char min
ani left in
> min | 댓글 봤어? ‘루민 얼굴 말고 노래 얘기하는 댓글이 더 많은 첫 곡’이래.
> user | 소원 이뤘네.
> min | 반만. 나머지 반은 지금 이뤘어.
expr smile idleMan
> min | 헤드폰 한쪽 써. 새 곡 있어. 네 번째 곡.
> user | 제목은?
> min | 아직 없어. 붙이면 진짜가 되잖아. …이번엔 같이 붙이자.
> - | 새벽 세 시의 녹음실. 헤드폰 한쪽씩. 아무도 없는 시간, 우리 둘만 아는 노래.
> - | 말보다 긴 고백이, 오늘도 한 곡씩 늘어 간다.
ending
