@episode main_10_a charm=170 famous=140 bgm=bgm_night
@title 10화 | 세 시, 아무도 없는 녹음실
loading
bg recording_studio
[001] > - | 타이틀곡 브리지 가이드 녹음 날. 유리창 너머 마이크가 나를 기다리고 있었다.
char min
ani left in
[002] > min | 헤드폰 써. 반주 먼저 한 번 들려줄게.
[003] > min | 브리지는 여덟 마디야. 여기서 노래가 차가운 데서 따뜻한 데로 넘어가.
[004] > user | 가사는? 아직 없잖아.
[005] > min | 허밍으로 해. ‘라’로 불러도 돼. 중요한 건 숨이야.
expr - point
[006] > min | 숨을 세 번 나눠 쉬어. 그럼 덜 떨려.
[007] > user | 그거, 해솔한테 했던 말이지? 연습실에서.
[008] > min:sweat | …지나가다 들렸다고 했잖아. 녹음 시작한다.
[009] > - | 반주가 흘렀다. 나는 숨을 나눠 쉬고, 가사 없는 여덟 마디를 불렀다.
char on:smile min
ani left in
[010] > on | 와… 소름. 방금 거 들었어, 루민아? 브리지 살았다!
char min on
[011] > min | 아직 멀었어. 세 번째 마디에서 숨이 짧았어.
char sol:smile
ani left in
[012] > sol | 그래도 목소리가 참 좋아요. 비 그친 다음 날 아침 같아요.
[select_1] select main_10_a_take
  [1] opt min 3 0 | 세 번째 마디, 한 번 더 부를게. 될 때까지. | min | …그 말 기다렸어. 좋아. 딱 세 번만 더. | | nod | smile -> min_keep_breath
  [2] opt on 3 0 | 가온 오빠 가사를 임시로 붙여서 불러 볼래. | on:heart | 정말? 잠깐만, 노트! ‘넘어져도’ 부분이 브리지에 딱 맞을 거야! | | cheer | smile
  [3] opt sol 1 0 | 해솔아, 숨이 짧아질 때 요령 있어? | sol | 배에 손을 얹어 보세요. 손이 움직이는 게 느껴지면, 숨도 따라와요. | | nod | smile
goto min_keep_breath_done
label min_keep_breath
> - | 세 번째 테이크에서 루민이 손을 들었다. 그리고 헤드폰을 벗었다.
> min | …됐어. 이거야. 이 숨소리까지 넣을 거야. 지우지 마.
label min_keep_breath_done
if_chose main_1_select_1_1 min_first_day
goto min_first_day_done
label min_first_day
> min | …첫날 이어폰으로 들려준 거, 기억나? 그 곡이 이거야.
label min_first_day_done
char on:smile
[013] > on | 오늘 밤에 가사 마무리할게. 이번엔 진짜야. 리더의 명예를 걸고!
[014] > on | 저녁에 라디오 녹음 하나만 다녀오고. 그다음에 바로 쓸게.
[015] > - | 가온은 말을 마치며 작게 기침을 했다. 본인은 모르는 척했지만, 세 번째였다.
char min
[016] > min | 형. 오늘은 그냥 자.
char on:smile min
[017] > on | 걱정 마! 나 라면 먹고 자면 다 나아.
black_out
bg my_room_night
[018] > - | 새벽 두 시 오십 분. 녹음한 여덟 마디가 머릿속에서 떠나지 않았다.
phone min
[019] tmsg 안 자?
[020] mymsg 어떻게 알았어?
[021] tmsg 그냥. 녹음한 날은 잠 안 오거든.
[022] tmsg 안 자면 와. 녹음실. 들려줄 거 있어.
[023] mymsg 지금? 세 시인데?
[024] tmsg 세 시가 제일 좋아. 아무도 없어서.
phone_off
bg recording_studio_night
[025] > - | 새벽 세 시. 녹음실에는 책상 조명과 레벨 미터의 불빛만 켜져 있었다.
char min
ani left in
[026] > min | 왔네. 진짜 올 줄은 몰랐는데.
[027] > user | 들려줄 거 있다며.
[028] > min | 세 번째 곡. 아무한테도 안 들려준 거. 형한테도.
expr - idleMan
[029] > min | 헤드폰이 하나밖에 없어. 한쪽씩 써.
cg min_event
[030] > - | 헤드폰 한쪽에서 피아노가 흘러나왔다. 조용하고, 서툴고, 다정한 멜로디.
[031] > - | 처음 들어 보는 곡인데, 이상하게 알 것 같았다. 톡, 하고 기포가 터지는 듯한 소리.
[032] > user | 이거… 처음에 탄산수 소리 같은 거, 일부러 넣은 거야?
[033] > min | …알아들었네.
[034] > min | 세 곡 중에 이것만 끝이 안 났었어. 일 년 동안.
[035] > min | 근데 광고 찍고 나서 하룻밤 만에 끝냈어.
[036] > user | 왜?
[037] > min | 말로 하면 다 틀려. 그래서 곡으로 한 거야. 그걸 또 말로 물어보면 어떡해.
[select_2] select main_10_a_song
  [1] opt min 3 0 | 그럼 나도 말 대신, 한 번 더 들을래. | min:heart | …그래. 몇 번이든. 오늘은 네가 듣고 싶은 만큼 틀어 줄게. | | nod | smile
  [2] opt min 2 0 | 이 곡, 제목이 뭐야? | min | 아직 없어. 제목 붙이면 진짜가 되잖아. …나중에 알려 줄게. | | shake_head | smile
  [3] opt min 0 0 | 하이퍼에 가면 이 곡도 나가게 되는 거야? | min:sweat | …그 얘기는 지금 하지 마. 지금은 그냥 이 곡만 듣자. | | shake_head | sad
[038] date_buy min 15 150 gift_fountain_pen | 가방 속 만년필. 악보를 연필로만 쓰는 루민에게 건네 볼까?
[039] yes min:smile | …연필만 쓰는 거 어떻게 알았어. 이걸로 제목 쓸게. 정해지면.
[040] no min | 아무것도 안 줘도 돼. 끝까지 들어 준 걸로 됐어.
char min
[041] > min | 있잖아. 하이퍼 사람들은 이 곡을 못 들었어. 세 번째 곡은 안 보냈거든.
[042] > min | 이건 팔 수 있는 곡이 아니라서.
[043] > - | 그 말이 무슨 뜻인지 물어보기 전에, 루민은 헤드폰을 내 쪽으로 조금 더 밀었다.
black_out
bg recording_studio_night
[044] > - | 새벽 다섯 시. 창밖이 희미하게 밝아 올 무렵, 녹음실 문이 열렸다.
char on:sh
ani left in
[045] > on | 어? 둘이… 여기 있었어? 밤새?
[046] > user | 아, 가온 오빠. 곡 들으러 왔다가 시간이 이렇게 됐어.
[047] > on | 아… 그렇구나. 그렇지. 루민 곡이니까. 첫 번째 청취자니까.
char on:smile
[048] > on | 나도 밤새 가사 썼어! 라디오 끝나고 한숨도 안 자고.
[049] > - | 웃는 얼굴인데, 목소리가 갈라져 있었다. 손에 쥔 노트가 조금 떨렸다.
[select_3] select main_10_a_dawn
  [1] opt on 3 0 | 가사 먼저 들려줘. 밤새 쓴 거잖아. | on:heart | 진짜? 들어 줄 거야? 그럼 첫 줄만… ‘문을 열면, 네가 있었다.’ | | nod | smile
  [2] opt on 1 0 | 또 밤샌 거야? 몸 생각 좀 해. | on:sweat | 너도 밤샜잖아. 우리 둘 다 혼나겠다. …그래도 고마워. | | laugh | extra
  [3] opt min 2 0 | 루민 오빠, 아까 그 곡 가온한테도 들려주자. | min | …아직. 아직은 아무한테도 안 돼. 미안, 형. | | shake_head |
char on:smile
[050] > on | ‘문을 열면, 네가 있었다.’ 여기까지 쓰고 멈췄어.
[051] > on | 그 뒤에 뭐가 와야 할지 모르겠더라. 문 열었는데 누가 있는 건 아는데.
char min on
[052] > min | …나쁘지 않네. 처음으로 형 얘기가 아니야.
char on:sh min
[053] > on:exclamation | 루민이 칭찬했다! 녹음해 둘걸!
[054] > - | 가온은 웃다가 또 기침을 했다. 이번에는 꽤 오래.
char on
[055] > on | 괜찮아, 괜찮아. 목이 좀 건조해서 그래. 나 뮤비 회의 가야 돼. 먼저 갈게!
ani left out
char min
[056] > min | …저 형, 저러다 쓰러져.
bg street_morning
> - | 녹음실을 나서니 아침이었다. 루민이 편의점 앞 계단에 앉아 있었다.
char min
ani left in
[057] > min | …아까 고마웠어. 끝까지 들어 줘서.
[058] > user | 나야말로. 그 곡 계속 생각나.
[059] > min | 형 가사 첫 줄. 내 세 번째 곡이랑도 맞을 것 같았어.
[060] > user | 가온 오빠한테 말해 주지 그랬어.
[061] > min | 말은 형 담당. 나는 곡 담당. …가서 자. 아침이다.
ani left out
love min 1
[062] > user | 문을 열면, 네가 있었다.
[063] > - | 가온의 첫 줄과 루민의 세 번째 곡. 두 사람의 말이 같은 문 앞에 서 있었다.
black_out
