@episode main_3 charm=40 famous=10 bgm=bgm_stage
@title 3화 | 톡톡, 첫 광고
loading
bg broadcast_set
[001] > - | 광고 오디션 당일. 파스텔색 세트 앞에 조명이 하나둘 켜졌다.
char kim
ani left in
[002] > kim | 여자 모델은 [a] 씨와 의연 씨 중 한 명. 남자 모델은 이미 정해졌습니다.
[003] > user | 누군데요?
[004] > kim | 광고주가 직접 골랐어요. 루민 씨입니다.
char min kim
[005] > min | …탄산수 안 좋아하는데.
char kim min
[006] > kim | 광고 찍는 동안은 좋아하시면 됩니다.
char yeon
ani left in
[007] > yeon | [a:아], 먼저 할래? 아니면 내가 먼저 할까?
[select_1] select main_3_order
  [1] opt yeon 2 0 | 네가 먼저 해. 삼 년 기다렸잖아. | yeon | 양보받는 거 싫은데. 그래도 고마워. 잘 봐 둬. | | nod | -> yeon_hair_tie
  [2] opt yeon 1 0 | 내가 먼저 할게. 떨리는 건 빨리 끝내고 싶어. | yeon:sweat | 솔직해서 좋네. 그럼 난 네 거 보고 더 잘할 거야. | | hands_on_hips | fun
  [3] opt kim 1 0 | 실장님이 정해 주세요. | kim | 가위바위보로 하시죠. 저는 공정한 사람입니다. | | nod |
goto yeon_hair_tie_done
label yeon_hair_tie
> - | 의연은 세트로 걸어가다 말고 돌아와, 내 손에 머리끈 하나를 쥐여 주었다.
> yeon | 행운의 끈. 삼 년 동안 오디션마다 한 거야. 이따 꼭 돌려줘.
label yeon_hair_tie_done
black_out
bg broadcast_set
[008] > - | 의연의 오디션은 완벽했다. 미소도, 각도도, 병을 드는 손끝까지.
[009] > - | 하지만 감독은 고개를 갸웃했다. “너무 완벽해서, 광고 같아요.”
[010] > - | 그리고 내 차례. 루민이 내 옆에 섰다.
char min
[011] > min | 긴장했어?
[012] > user | 엄청. 티 나?
[013] > min | 손 떨려. 병 거꾸로 들었고.
[014] > user:sweat | 아!
expr - shrug
[015] > min | …그냥 마셔. 광고라고 생각하지 말고. 목마를 때처럼.
[016] > - | 나는 병을 따고, 정말 목마른 사람처럼 한 모금 마셨다.
[017] > - | 톡, 하고 기포가 터지는 소리. 그리고 나도 모르게 웃음이 터졌다.
[018] > user:note | 와, 이거 진짜 시원하다!
[019] > - | 그 순간, 카메라 뒤에서 감독이 손가락으로 동그라미를 그렸다.
quake
[020] > - | 쿵! 세트 위쪽의 조명 하나가 갑자기 흔들리더니 바닥으로 떨어졌다.
char min:sh
[021] > min:shock | 조심해!
[022] > - | 루민이 내 팔을 잡아당겼다. 조명은 방금까지 내가 서 있던 자리에 떨어져 있었다.
[023] > user | 루민 오빠… 고마워.
char min
[024] > min | …괜찮아? 다친 데 없어?
[025] > user | 응. 너는?
[026] > min | 난 괜찮아. 원래 운이 좋아. 얼굴 빼고 다.
[027] > user | 그건 농담이야, 자랑이야?
expr smile laugh
[028] > min | 둘 다.
[029] > - | 처음 보는 루민의 웃음이었다. 아주 짧았지만, 분명히.
char kim min
> kim:sweat | 두 분 다 괜찮으십니까. 조명 고정 클램프가 풀려 있었답니다.
> kim | 본 촬영 전에 천장 조명을 제가 전부 다시 확인하겠습니다. 하나씩요.
> user | 실장님이 직접요? 높은 데 싫어하신다면서요.
> kim | 사다리는 무섭습니다. 떨어지는 조명이 더 무섭고요.
black_out
bg broadcast_set
char kim
[030] > kim | 결과 나왔습니다. 여자 모델은 [a] 씨입니다.
[031] > kim | 감독님 말로는, 마시는 장면이 진짜 같았답니다.
[032] > user | 제가요…?
char yeon:sad
[033] > yeon | …축하해.
[034] > - | 의연은 그 말만 남기고 세트장을 빠져나갔다.
bgm bgm_sad
[select_2] select main_3_yeon
  [1] opt yeon 3 0 | 의연을 따라간다. | yeon:tear | 따라오지 마. …아니, 그냥 옆에만 있어. 아무 말 하지 말고. | | sad | sad
  [2] opt min 2 0 | 지금은 혼자 두는 게 나을 것 같아. | min | …그게 맞아. 나도 그럴 때 있어. 누가 오면 더 비참해지거든. | | nod |
  [3] opt kim 2 0 | 실장님, 의연은 괜찮을까요? | kim | 괜찮지 않겠죠. 그래도 의연 씨는 내일도 여섯 시에 올 겁니다. 그런 사람이에요. | | think |
bg broadcast_set
> - | 본 촬영 전, 김실장은 정말로 사다리에 올라 조명 스물네 개를 하나씩 흔들어 보았다.
bgm bgm_stage
[035] > - | 그리고 본 촬영. 루민과 나는 파스텔 구름 세트 앞에 나란히 섰다.
cg first_cf
char min
> min | …위에 봤어. 실장님이 다 조였대. 이번엔 피할 일 없어.
[036] > min | 하나, 둘, 셋 하면 같이 마시는 거야.
[037] > user | 응. 하나, 둘…
[038] > min | 셋.
[039] > - | 톡, 톡. 두 개의 병에서 동시에 기포가 올라왔다.
[040] > - | 감독의 “컷!” 소리와 함께 스태프들이 박수를 쳤다.
char on:smile min
ani left in
[041] > on | 와, 진짜 잘 나왔다! 모니터 봤어? 둘이 진짜 친해 보여!
char min on
[042] > min | …친하지 않아.
char on:fun min
[043] > on | 에이, 방금 [a] 구해 줬다며? 다 들었어!
char min:extra on
[044] > min | 조명이 떨어졌으니까. 누구였어도 그랬어.
[045] > - | 루민은 그렇게 말하고는 귀 끝이 빨개진 채 대기실로 들어가 버렸다.
char on:smile
[046] > on | 쟤 지금 부끄러운 거야. 저런 모습 나도 일 년에 한 번 봐.
love min 2
bg my_room_night
bgm bgm_night
phone yeon
[047] tmsg 오늘 미안. 축하한다고 제대로 말 못 했어.
[048] mymsg 미안할 거 없어. 너 진짜 완벽했어.
[049] tmsg 알아. 그래서 더 분해. 다음엔 안 져.
[050] mymsg 나도 다음에도 안 질 거야ㅋㅋ
[051] tmsg 그 말 기억한다. 내일 여섯 시. 잘 자, 라이벌.
phone_off
love yeon 1
[052] > user | 라이벌, 이라.
[053] > - | 이상하게 그 단어가 싫지 않았다.
black_out
