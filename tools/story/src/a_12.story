@episode main_12_a charm=190 famous=180 bgm=bgm_tension
@title 12화 | 하루 전에 하는 말
loading
bg practice_room
> - | 쇼케이스까지 삼 주. 가온이 돌아온 첫날, 연습실은 오랜만에 다섯 명으로 꽉 찼다.
char on:smile
ani left in
> on | 다들 미안! 오늘부터는 반만 뛸게. 실장님 명령이야. 나머지 반은 입으로 뛴다!
char ah:fun on
> ah | 형 입으로 뛰는 거 제일 잘하잖아요! 잔소리 반, 응원 반!
> - | 웃음소리가 연습실을 채웠다. 그리고 노아의 휴대폰이 울렸다.
char ah:sh
> ah:shock | 어…? 형들, 이거 봤어요? 방금 뜬 기사.
> ah | ‘넥스트도어 루민, 하이퍼 엔터 솔로 데뷔 임박… 팀 해체설 솔솔’
quake
> - | 음악이 멈췄다. 모두의 시선이 거울 앞의 루민에게 향했다.
char on:sh min
> on | …루민. 이거 뭐야.
char min on
> min | 기사 낸 건 그쪽이야. 내가 흘린 거 아니야.
char on:ang min
> on | 그럼 만난 건 사실이네. 하이퍼 사람들.
char min:ang on
> min | 만났어. 처음으로 누가 내 곡을 원한다는데, 만나 보지도 말아?
char on:ang min
> on:anger | 그래서 나가려고? 태준이 형처럼? 하루 전에 말하려고 했어?
char min:ang on
> min:anger | 형은 맨날 ‘우리’라면서 우리 얘기는 안 들어!
> min | 혼자 다 짊어지고 쓰러지는 게 리더야? 그게 우리야? 나 병원 복도에서 두 시간 서 있었어.
expr ang angry
> - | 가온이 입을 다물었다. 그리고 천천히 나를 돌아보았다.
char on:sad
> on | …[a]. 너 알고 있었어?
select main_12_a_truth
  opt on 3 0 | 알고 있었어. 말 못 해서 미안해. | on:tear | …그래. 네 잘못 아니야. 내가 아무도 말 못 하게 만든 거겠지. | | sad | sad
  opt on 1 0 | 루민이 말하지 말라고 했어. | on | …그렇구나. 둘이서 그렇게 정했구나. 나만 빼고. | | shake_head | sad
  opt min 2 0 | 루민은 거절하러 갔던 거야. 그날 같이 있었어. | min | …말하지 마. 지금 그 말 하면 변명 같잖아. | | shake_head | ang
char on:sad
> on | 미안. 잠깐 바람 좀 쐬고 올게. 지금은 나, 좋은 말이 안 나와.
ani left out
char min:sad
> min | …나도 나갈래. 여기 있으면 더 심한 말 할 것 같아.
> - | 두 사람이 서로 다른 문으로 나갔다. 노아는 휴대폰을 쥔 채 울상이 되었다.
select main_12_a_follow
  opt on 3 0 | 가온을 따라 계단을 오른다. | on | …오지 말라니까. 근데 와 줘서… 다행이다. 나 지금 혼자면 또 이상한 말 할 거야. | | sad | sad
  opt min 3 0 | 루민을 따라 녹음실로 간다. | min | …왜 나야. 형한테 가. …아니, 가지 마. 잠깐만 여기 있어. | | shake_head | sad
  opt jun 2 0 | 태준에게 전화를 건다. | jun | 기사 봤어. 지금 갈게. 옥상으로 다 모이라고 해. 이번엔 내가 말할 차례야. | | nod |
black_out
bg rooftop_night
> - | 그날 밤. 태준의 연락을 받고, 가온과 루민과 나는 옥상에 모였다.
> - | 난간 옆 낡은 테이블 위에 컵라면 네 개가 김을 내고 있었다.
char jun
ani left in
> jun | 앉아. 연습생 때처럼. 오늘은 내가 살게. 컵라면이지만.
char on:ang jun
> on | 형이 이제 와서 무슨 얘기를 하려고.
char jun on
> jun | 이 년 전 얘기. 네가 한 번도 안 물어본 얘기.
expr - think
> jun | 그때도 하이퍼가 회사를 사겠다고 했어. 회사는 빈털터리였고, 우리 데뷔는 취소 직전이었어.
> jun | 마침 드라마 제작사에서 나한테 전속 제안이 왔어. 조건은 솔로 배우 이미지. 팀은 정리하고.
> jun | 계약금이 컸어. 그 돈으로 회사가 버텼고, 너희 다섯이 데뷔했어.
char on:sh jun
> on:shock | …뭐?
char jun on
> jun | 계약서에 비밀 유지 조항이 있었어. 근데 솔직히, 조항이 없었어도 말 안 했을 거야.
> jun | 말했으면 네가 받았겠냐? ‘그럼 우리 다 같이 데뷔 안 해’ 그랬겠지. 리더니까.
char on:sad jun
> on | …왜. 왜 혼자 그랬어. 나는 형이 우리 버린 줄 알고, 이 년을…
> on | ‘다신 돌아오지 마.’ 그 말, 이 년 동안 매일 취소하고 싶었어.
char jun:smile on
> jun | 알아. 그래서 나도 그 말 안 지켰잖아. 회사엔 남았으니까. 옆에는 있었어.
expr smile nod
> - | 가온이 고개를 숙였다. 어깨가 떨렸다. 태준은 말없이 그 어깨에 손을 얹었다.
char min
> min | …나도 할 말 있어.
> min | 하이퍼, 거절했어. 오늘 아침에. 기사는 그 뒤에 나왔어. 일부러 흘린 거겠지.
char on:sh min
> on | 거절했다고? 그럼 아까 왜 말 안 했어?
char min on
> min | 형이 화내는 거 처음 봤거든. 끝까지 들어 보고 싶었어. 형 진짜 속마음.
expr - shrug
> min | 내 곡은 넥스트도어가 불러야 완성돼. 형 가사가 붙어야 끝나고. 하이퍼는 그걸 못 해.
> min | 그리고 세 번째 곡은… 팔 수 있는 곡이 아니라고 했지. 그런 곡이 있는 팀을 어떻게 나가.
char on:sad min
> on | …너 진짜. 말은 나보다 짧은 주제에 왜 이렇게 멋있냐.
char min:smile on
> min | 얼굴 말고 다른 데서 멋있다는 말, 처음 듣네.
> - | 네 사람의 웃음이 옥상에 번졌다. 컵라면은 이미 다 불어 있었다.
select main_12_a_roof
  opt on 3 0 | 가온, 이제 혼자 안 들어도 돼. 다 같이 들자. | on:heart | …응. 무거운 건 나눠 드는 거랬지. 실장님 말이지만. 오늘부터 그럴게. | | nod | smile
  opt min 3 0 | 루민, 잘했어. 네 곡을 지켰네. | min:heart | …지킨 건 곡이 아니라 다른 거야. 뭔지는 안 알려 줄 거지만. | | shy | smile
  opt jun 2 0 | 태준, 쇼케이스에 같이 서 줄래? | jun | …앵콜 한 곡 정도라면. 리더가 허락하면. | | shrug | smile
char on:smile
> on | 태준이 형. 쇼케이스 앵콜, 같이 서 줘. 여섯 번째 자리, 비워 둘게.
char jun:smile on
> jun | …반주 틀리면 네 탓이다.
> - | 이 년 동안 닫혀 있던 문이, 컵라면 냄새 속에서 조용히 열렸다.
love on 1
love min 1
bg my_room_night
phone on
tmsg 오늘 고마웠어. 그리고 아까 연습실에서 미안.
mymsg 사과는 루민한테 해ㅋㅋ
tmsg 했어! 라면 하나 더 사 줬어. 걔가 두 개 먹었어.
mymsg 가사는? 이제 루민 곡에 붙이는 거야?
tmsg 응. 내일부터 녹음. 쇼케이스, 이제 진짜 시작이야. 잘 자!
phone_off
> user | 하루 전에 하는 말도, 이 년 뒤에 하는 말도. 결국은 누군가 들어 주면 되는 거였다.
black_out
