@episode main_5 charm=90 famous=40 bgm=bgm_tension
@title 5화 | 여섯 번째 자리
loading
bg lobby
[001] > - | 월요일 아침. 로비가 평소와 달리 술렁이고 있었다.
[002] > - | 검은 선글라스를 쓴 남자가 소파에 다리를 꼰 채 앉아 있었다.
char jun
ani left in
[003] > jun | 너야? 요즘 피드에서 자주 보이는 신인.
open jun
[004] > user | 네, [a]입니다. 혹시…
[005] > jun | 태준. 이 회사 소속 배우. 한때는 넥스트도어였고.
expr - arms_crossed
[006] > jun | 광고 봤어. 나쁘지 않더라. 탄산수를 그렇게 맛있게 마시는 사람은 처음 봐.
[007] > user | 칭찬… 맞죠?
[008] > jun | 내가 칭찬을 하면 칭찬인 거야. 드문 일이니까 기억해 둬.
char on:sh jun
ani left in
[009] > on:exclamation | 태준… 형?
char jun on
[010] > jun | 오랜만이다, 리더.
char on:ang jun
[011] > on | 연락도 없이 웬일이야. 드라마 촬영 중이라며.
char jun:angry on
[012] > jun | 대표님이 부르셨어. 회사 일로. 너한테 허락받을 일은 아니잖아.
[013] > - | 둘 사이의 공기가 순식간에 차가워졌다. 노아가 슬그머니 내 뒤로 숨었다.
char ah:extra
[014] > ah:sweat | 누나… 나 지금 숨 쉬어도 돼요?
[select_1] select main_5_tension
  [1] opt on 3 0 | 가온 오빠, 연습 시간 다 됐어. 같이 올라가자. | on | 그래. 가자. 고마워, [a:아]. | | nod | sad -> on_stairs
  [2] opt jun 3 0 | 태준 씨, 대표님 기다리세요. 안내해 드릴게요. | jun | 눈치 빠르네. 그래, 안내해. | | shrug |
  [3] opt ah 2 0 | 노아야, 숨 쉬어. 괜찮아. | ah:note | 후우… 살았다. 누나 없었으면 질식할 뻔했어요. | | laugh | fun
goto on_stairs_done
label on_stairs
> - | 계단을 오르는 동안 가온은 한 번도 돌아보지 않았다. 발걸음만 조금 느렸다.
> on | 아까 그 사람, 태준이 형이야. 언젠가 얘기해 줄게. 오늘은 말고.
label on_stairs_done
bg office
char ceo
ani left in
[015] > ceo | 다들 모였구나. 태준이도, 넥스트도어도, [a]도, 의연이도.
[016] > ceo | 할 얘기가 있어. 좋은 얘기 하나, 나쁜 얘기 하나.
char ceo kim
[017] > kim | 나쁜 얘기부터 하시죠. 대표님은 늘 좋은 얘기를 길게 하십니다.
char ceo:sad
[018] > ceo | 하이퍼 엔터가 마지막 제안을 보냈다. 석 달 안에 성과가 없으면 회사를 넘기라고.
[019] > ceo | 투자자들도 그쪽 편이야. 이번엔 나도 버티기 어려워.
[020] > - | 사무실이 조용해졌다. 창밖의 차 소리만 들렸다.
char ceo:smile
[021] > ceo | 좋은 얘기는 이거야. 석 달 뒤, 우리 회사 쇼케이스를 연다.
[022] > ceo | 넥스트도어의 새 무대, 태준이의 드라마 음원, 그리고 신인들의 첫 무대.
[023] > ceo | 거기서 보여 주자. 우리가 팔릴 회사가 아니라는 걸.
char yeon:sh
[024] > yeon:exclamation | 신인들… 첫 무대요? 저도요?
char ceo:smile
[025] > ceo | 그래, 의연이 너도. 삼 년 기다리게 해서 미안하다.
[026] > yeon:tear | 아니에요. 감사합니다. 정말로요.
bg rooftop
[027] > - | 회의가 끝나고, 다들 말없이 옥상으로 올라왔다.
char on
ani left in
[028] > on | 석 달이라. 짧다.
char min on
[029] > min | 곡은 있어. 세 곡. 아무한테도 안 들려 준 거.
char on:sh min
[030] > on | 루민아, 너 곡 쓰고 있었어? 왜 말 안 했어?
char min on
[031] > min | 말하면 기대하잖아. 기대하면 실망하고.
char sol
[032] > sol | 저는… 무대에서 목이 잠기지만 않으면 좋겠어요.
char ah:smile sol
[033] > ah | 해솔이 형 괜찮아요. 형이 잠기면 내가 춤으로 시간 끌게요!
char on:smile
[034] > on | 좋아! 그럼 다 같이 사진 한 장 찍자. 오늘을 기억하게.
[035] > on | [a:이도] 이리 와. 의연이도! 너희도 이제 같은 팀이야.
cgmini group_photo
[036] > - | 찰칵. 일곱 명이 좁은 화면 안에 억지로 들어갔다. 누군가의 손가락이 반쯤 가렸다.
char ah:fun
[037] > ah | 아 루민이 형 손가락! 다시 찍어요, 다시!
char min
[038] > min | 싫어. 이게 더 우리 같아.
[039] > - | 그 말에 다들 웃음이 터졌다. 석 달 뒤가 조금은 덜 무서워졌다.
love on 1
love min 1
love sol 1
love ah 1
bg street_night
[040] > - | 퇴근길. 회사 앞 골목에 태준이 혼자 서 있었다.
char jun
[041] > jun | 아까 고마웠어. 로비에서.
[042] > user | 별말씀을요.
[043] > jun | 존댓말 하지 마. 나이 차이 얼마 안 나. 불편해.
expr - look_around
[044] > jun | 가온이랑 나, 왜 저러는지 궁금하지?
[select_2] select main_5_jun
  [1] opt jun 3 0 | 궁금해. 그래도 말하고 싶을 때 말해 줘. | jun | 이상한 애네. 다들 먼저 캐묻던데. 그래, 언젠가. | | nod |
  [2] opt jun 2 0 | 솔직히 엄청 궁금해. 지금 말해 주면 안 돼? | jun:sweat | 직구네. 안 돼. 대신 다음에 밥 사 줄게. 그게 내 최선의 친절이야. | | shrug | fun
  [3] opt on 2 0 | 가온 오빠한테 직접 물어볼게. | jun | 걔는 말 안 해. 나보다 더 고집이 세거든. 그게 리더 자격이라나. | | shake_head |
char jun
[045] > jun | 쇼케이스 얘기 말인데. 나 드라마 음원에 같이 부를 사람이 필요해.
[046] > jun | 대표님은 너를 추천하더라. 나는… 아직 모르겠고.
[047] > user | 나를?
[048] > jun | 생각해 봐. 강요는 안 해. 난 강요하는 거 싫어하거든. 당하는 것도.
ani left out
[049] > - | 태준은 그렇게 말하고는 검은 차에 올라탔다. 차는 골목 끝으로 사라졌다.
love jun 1
bg convenience_store_night
> - | 정류장 옆 편의점. 의연이 바나나우유 두 개를 들고 나왔다. 눈가가 아직 빨갰다.
char yeon:smile
ani left in
> yeon | 하나는 네 거. 축하주야. 우유지만.
> user | 뭘 축하하는데?
> yeon | 내 첫 무대. 그리고 네 첫 무대. 같은 날이잖아.
> user | 라이벌이랑 같은 날 데뷔라니, 최악 아니야?
> yeon:note | 최악이지. 그래서 좋아. 지는 꼴을 바로 옆에서 볼 수 있잖아.
> user | 누가 지는지는 석 달 뒤에 보자.
> yeon | 석 달 뒤에 보자. 건배.
> - | 종이팩 두 개가 부딪히는 소리는 생각보다 작았다. 그래도 둘 다 웃었다.
bg my_room_night
bgm bgm_night
phone on
[050] tmsg 오늘 로비에서 고마웠어. 분위기 이상했지? 미안.
[051] mymsg 괜찮아. 태준 선배랑은 무슨 일 있었어?
[052] tmsg 나중에 말해 줄게. 지금은 나도 정리가 안 돼서.
[053] mymsg 알겠어. 기다릴게.
[054] tmsg 고마워. 쇼케이스, 우리 꼭 잘하자.
phone_off
[055] > user | 석 달. 쇼케이스. 그리고 모두의 사정.
[056] > - | 휴대폰 속 단체 사진을 한참 바라보다가 불을 껐다.
black_out
