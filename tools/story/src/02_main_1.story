@episode main_1 charm=0 famous=0 bgm=bgm_daily
@title 1화 | 옆집 소년들
loading
bg practice_room
[001] > - | 문을 열자 음악이 뚝 멈췄다. 거울 앞의 네 사람이 동시에 나를 돌아봤다.
char on:smile
ani left in
[002] > on | 어? 혹시 오늘 온다던 신인? 와, 진짜 왔다!
expr smile wave
[003] > on | 반가워! 넥스트도어 리더 가온이야. 여기서는 내가 제일 시끄러운 편이지!
open on
[004] > user | 안녕하세요, [a]입니다. 잘 부탁드립니다!
[005] > on | 에이, 말 편하게 해. 나이도 비슷하잖아. 우리 이제 같은 회사 식구인데!
char ah:fun on
[006] > ah:note | 누나! 누나가 대표님이 말한 그 카페 영상 주인공이죠? 나 그거 다섯 번 봤어요!
expr fun jump
open ah
[007] > ah | 노아예요. 막내고, 춤 담당이고, 귀여움도 담당이에요.
char on:smile ah
[008] > on | 노아야, 귀여움 담당은 네가 정한 거잖아.
char ah:ang on
[009] > ah:anger | 형! 그런 건 원래 스스로 정하는 거예요!
char sol:smile
[010] > sol | 저기… 처음 뵙겠습니다. 해솔이에요. 노래를 맡고 있어요.
open sol
expr smile bow
[011] > sol | 오늘 날씨가 좋아서 다행이에요. 첫날에 비 오면 괜히 마음이 무겁잖아요.
[012] > user | 맞아요. 저도 아침에 하늘 보고 안심했어요.
[013] > sol:heart | 그쵸? 아, 창가에 있는 화분도 제가 키우는 거예요. 나중에 소개해 드릴게요.
[014] > - | 마지막 한 사람은 거울 앞에 앉은 채 이어폰 한쪽만 뺐다.
char min
ani left in
[015] > min | …루민.
open min
[016] > user | 아, 안녕하세요. 잘 부탁…
[017] > min | 응. 연습 중이었는데.
char on:extra min
[018] > on:sweat | 루민아, 첫날인데 조금만 더 다정하게 하자, 응?
char min on
[019] > min | 다정하게 했어. 이름 말했잖아.
expr - arms_crossed
[020] > - | 차가운 말투. 그런데 이상하게 눈빛은 나를 피하지 않았다.
[select_1] select main_1_first
  [1] opt min 2 0 | 연습 방해해서 미안해. 끝나면 인사 다시 할게. | min | …됐어. 방해라고까진 안 했어. | | shrug | -> min_earphone
  [2] opt on 2 0 | 괜찮아, 가온 오빠. 원래 이런 성격이구나 싶어. | on | 고마워! 쟤 원래 저래. 친해지면 말이 좀 늘어. 아주 조금. | | laugh | smile
  [3] opt ah 2 0 | 노아야, 네 말대로라면 루민 오빠는 뭐 담당이야? | ah:note | 루민 형은 얼굴 담당이요! 그리고 까칠함 담당! | | point | fun
goto min_earphone_done
label min_earphone
> - | 루민은 대답 대신 이어폰 한쪽을 내밀었다. 거울 너머로, 아무도 못 보게.
> min | …이 부분. 방금 하던 거. 들어 봐도 돼.
> - | 처음 듣는 피아노 곡이었다. 이어폰은 금방 다시 그의 귀로 돌아갔다.
label min_earphone_done
char on:smile
[021] > on | 자, 다들 인사했지? 그럼 오늘 연습은 여기까지… 가 아니라!
[022] > on | 새 식구 환영하는 의미로, 우리 안무 한 번 보여 주자!
char ah:fun on
[023] > ah:sparkle | 좋아요! 누나, 제일 앞에서 봐요!
black_out
bg practice_room
cg five_practice
[024] > - | 음악이 다시 흐르고, 네 사람이 한 몸처럼 움직이기 시작했다.
[025] > - | 가온의 힘 있는 동작, 노아의 가벼운 점프, 해솔의 맑은 목소리.
[026] > - | 그리고 맨 끝에서, 누구보다 정확하게 박자를 짚는 루민.
[027] > user | 와… 이렇게 잘하는데 왜 아직…
char kim
[028] > kim | 뜨지 못했냐고요? 그게 이 바닥의 제일 어려운 문제죠.
[029] > kim | 실력만으로는 부족합니다. 사람들이 알아봐야 하니까요.
[030] > kim | 그래서 [a] 씨가 필요한 겁니다. 대표님 말씀으로는요.
[031] > user | 부담이 커지는데요…
[032] > kim | 부담은 나눠 드는 겁니다. 혼자 들라고 부른 게 아니에요.
bg lobby
char yeon
ani left in
[033] > yeon | 너구나? 대표님이 직접 캐스팅했다는 애.
open yeon
[034] > user | 어… 안녕하세요?
[035] > yeon | 의연이야. 여기 연습생. 삼 년째.
[036] > yeon | 난 삼 년 동안 오디션만 봤는데, 넌 영상 하나로 들어왔다며?
expr - hands_on_hips
[037] > user | 그건… 나도 아직 얼떨떨해.
[038] > yeon:anger | 얼떨떨한 애한테 질 생각은 없어. 그것만 알아 둬.
[select_2] select main_1_yeon
  [1] opt yeon 2 0 | 나도 질 생각 없어. 같이 열심히 하자. | yeon | 흥. 말은 잘하네. 내일 아침 일곱 시, 연습실. 늦지 마. | | arms_crossed |
  [2] opt yeon 1 0 | 미안, 네가 삼 년이나 기다린 줄 몰랐어. | yeon:sweat | 사과하지 마. 그러면 내가 더 치사해지잖아. | | shake_head | sad
  [3] opt yeon 2 0 | 그럼 네가 여기 선배네. 많이 알려 줘. | yeon | 선배… 그 말은 좀 마음에 드네. 알았어, 특별히 알려 줄게. | | nod | smile
char yeon:smile
[039] > yeon | 아, 그리고. 회사 냉장고 푸딩은 김실장님 거야. 먹으면 죽어.
[040] > user | 진짜?
[041] > yeon:note | 진짜. 작년에 노아가 먹었다가 일주일 동안 서류 정리했어.
char kim
ani left in
> kim | [a] 씨, 출입증입니다. 사진은 내일 다시 찍죠. 오늘 건 너무 놀란 얼굴이라.
> user | 놀란 얼굴 맞는데요. 하루 종일 놀랐어요.
> kim | 그럼 그대로 두겠습니다. 첫날 얼굴은 첫날에만 찍히니까요.
> - | 목에 건 출입증이 생각보다 무거웠다. 맨 아래에 ‘루보 엔터테인먼트 · 신인’.
bg my_room_night
bgm bgm_night
[042] > - | 그날 밤, 좁은 원룸에 누워서 오늘 만난 얼굴들을 떠올렸다.
[043] > - | 다정한 리더, 장난꾸러기 막내, 화분을 키우는 보컬, 말 없는 천재.
[044] > - | 그리고 나를 경쟁자라고 부른, 나와 같은 꿈을 꾸는 아이.
[045] > user | 내일부터 진짜 시작이구나.
phone on
[046] tmsg [a]! 오늘 와 줘서 고마워. 다들 좋아하더라. 루민도!
[047] mymsg 루민도? 진짜?
[048] tmsg 걔가 먼저 ‘내일도 와?’라고 물어봤거든. 그건 좋아한다는 뜻이야.
[049] mymsg 알아듣기 어려운 애정 표현이네ㅋㅋ
[050] tmsg 그치? 내일 아침 연습 같이 하자. 잘 자!
phone_off
love on 1
[051] > user | 잘 자, 가온 오빠.
black_out
