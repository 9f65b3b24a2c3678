@comment ROUTE C: 드라마 음원 '겨울의 끝에서' · 태준 (main_7_c .. main_14_c, ending jun_ending)
@comment   Eleven weeks to the showcase. 태준 shoots his last drama for the production company that
@comment   signed him two years ago, 〈사월의 눈〉, on a June set under paper snow, and records its
@comment   closing song with the heroine. The company sells him as '얼음 왕자': no smiles, no meals on
@comment   camera, never alone with a woman colleague (a written image guide). A cropped gossip photo
@comment   of a 국밥 night with 의연 and 노아 brings the guide, the old contract and 하이퍼 엔터 down on
@comment   him at once. The contract's signing money is why the company survived and the five debuted
@comment   (the same secret as in route a); 태준 tells 가온 himself in the old practice room, apologises
@comment   for telling them one day before and for nothing else, and 가온 keeps his angry words of that
@comment   day but adds new ones. 태준 refuses 하이퍼 in person, sings in his own voice, and the five of
@comment   넥스트도어 and 의연 sing the chorus behind the duet at the showcase.
@comment
@comment NEW PLACES, PICTURES AND MUSIC of route c:
@comment   bg drama_set_snow        the drama's outdoor set by day in June: a fake winter alley of shop
@comment                            fronts, snow machines blowing paper snow, staff in T-shirts and fans
@comment   bg press_room            a drama press-conference hall: a 〈사월의 눈〉 banner in pale blue,
@comment                            a long table with name cards and microphones, rows of cameras
@comment   bg showcase_stage_winter the showcase stage set for the duet: white light, paper snow falling,
@comment                            two microphones centre stage, five chorus mics behind
@comment   bg rooftop_snow          the agency rooftop at night in December's first snow: the pots under
@comment                            white caps, fairy lights, snow settling on the railing
@comment   bgm bgm_winter_end       '겨울의 끝에서', the duet: bare piano, a low male verse, strings and a
@comment                            female chorus, a warm key change into the last chorus
@comment   cg jun_event             the empty drama set at midnight: 태준 holding his coat open over the
@comment                            heroine's head under falling paper snow, laughing out loud
@comment   cg winter_duet           the showcase: 태준 and the heroine at two mics under paper snow, the
@comment                            five boys and 의연 at the chorus mics behind, a sea of phone lights
@comment   cg jun_ending            the rooftop in the first real snow: 태준 and the heroine under one
@comment                            coat, a handwritten letter in her hand, his open, unguarded smile
@comment   cg_mini image_manual     a printed page "배우 태준 이미지 가이드" with four numbered rules
@comment   cg_mini full_photo       의연's selfie in the 국밥 restaurant: 의연 with a V, 노아 with a spoon
@comment                            in his mouth, the heroine laughing, 태준 sweating and laughing
@comment   cg_mini cropped_photo    the gossip article: the same window shot cut down to 태준 and the
@comment                            heroine, a headline "[단독] 얼음 왕자의 심야 데이트"
@comment   cg_mini ost_chart        a music chart on a phone: '겨울의 끝에서 - 태준, [a]' climbing to 4th
@comment   (also used, named by others: drama_set_night, gukbap_restaurant, hyper_lobby,
@comment    recording_studio_night, office_night, backstage; cg_mini six_members)
@comment
@comment LOVE ARITHMETIC of route c (love is read up to 300; main_14_c gives no love before its
@comment   ending choice, so everything counts up to the end of main_13_c).
@comment   Common story, main_5 .. main_6, best case for 태준: 3 + 3 + 1 (love line) + 3 = 10.
@comment   main_7_c .. main_13_c: two or three choices an episode, 17 with a 태준 answer (16 worth
@comment   3, one worth 2 = 50; the other answers go to 의연, 가온, 루민, 해솔, 노아 or 김실장 for 1-3).
@comment   Paid answers for 태준 (main_8_c 80 gold, main_12_c 100 gold) give 5 instead of 3: +4.
@comment   Love lines for 태준: 1 an episode, 2 in main_11_c = 8. Presents (date_buy, 150 gold, +15):
@comment   main_8_c drip coffee set, main_10_c hand letter, main_12_c succulent pot = 45.
@comment   Scripted total for a focused player: 10 + 50 + 4 + 8 + 45 = 117 (113 without paying).
@comment   Dates: 태준 is met in main_5, so dates from day 5 to day 14 before main_14: 10 days, three
@comment   free a day at 4.0-4.5 expected love = about 128; the date episodes' own answers add about
@comment   1.5 a date (success only, best answer 3-4) = about 45 -> dates about 170.
@comment   Gifts: only 태준 can receive them in route c, from day 7 (150 gold a day; succulent pot 110
@comment   gold for 8 love with a 30 % double, about 14 love per 150 gold): about 100 over days 7 .. 14.
@comment   Focused on 태준: about 44 after main_6 (common 10, six dates), then about 45 a day
@comment     (answers 8, love line 1, presents 6, dates 17, gifts 13): 300 is passed in main_12_c;
@comment     117 + 170 + 100 = 387 by the end of main_13_c. Without gifts 287: a few extra dates
@comment     (100 gold, about 5 love each) or some gifts are needed, as intended.
@comment   Spreading (answers split between 태준 and the others, dates over three friends, the
@comment     gifts still all to 태준, no presents): 5 + 25 + 8 + 57 + 100 = about 195; nobody
@comment     reaches 300, and the other friends have no ending on this route.
@episode main_7_c charm=130 famous=80 bgm=bgm_stage
@title 7화 | 유월의 눈
loading
bg drama_set_snow
[001] > - | 쇼케이스까지 열한 주. 유월의 첫 월요일, 나는 한겨울 한복판에 서 있었다.
[002] > - | 반팔 차림의 스태프들 사이로, 기계에서 뿜어져 나온 하얀 눈이 흩날렸다.
char kim
ani left in
[003] > kim | 드라마 〈사월의 눈〉 세트장입니다. 눈은 종이와 거품이에요. 드시면 안 됩니다.
[004] > user | 안 먹어요! …근데 진짜 눈 같네요. 땀만 안 나면요.
[005] > kim | 오늘은 견학입니다. 녹음 전에 태준 씨 작품을 직접 보라는 대표님 뜻이에요.
expr - nod
[006] > kim | 그리고 하나 더. 이 드라마 마지막 회에 [a] 씨가 한 장면 나옵니다.
[007] > user | 네? 제가요? 연기를요?
[008] > kim | 눈 오는 골목에서 노래하는 가수 역입니다. 대사는 없어요. 노래가 대사죠.
[009] > - | “레디, 액션!” 감독의 목소리에 세트장이 한순간 조용해졌다.
char jun
ani left in
[010] > - | 눈 내리는 가짜 골목 끝에서, 긴 코트를 입은 태준이 천천히 걸어 나왔다.
[011] > jun | 기다리지 마. 나는 봄이 오면 다 잊는 사람이야.
[012] > - | 흔들림 없는 눈빛. 화면 속에서 수없이 본, ‘얼음 왕자’의 얼굴이었다.
[013] > - | “컷! 완벽해요, 역시 얼음 왕자!” 스태프들 사이에서 박수가 터졌다.
expr - look_around
[014] > - | 그런데 박수 소리 속에서, 태준은 잠깐 눈을 감았다. 아주 피곤한 사람처럼.
char kim
[015] > kim | 얼음 왕자. 태준 씨가 배우가 된 날부터 달고 다닌 별명입니다. 제작사가 붙였죠.
[016] > user | 제작사요? 우리 회사가 아니고요?
[017] > kim | 소속은 루보지만, 배우 활동은 드라마 제작사와 전속 계약이 따로 있습니다.
[018] > kim | 이 년 전 계약이고, 이 드라마가 마지막 작품이에요. …제가 아는 건 여기까지입니다.
[019] > - | 김실장님은 태블릿으로 시선을 내렸다. 아는 게 거기까지인 사람의 얼굴은 아니었다.
char jun
[020] > jun | 왔네. 구경 잘했어?
[021] > user | 응. 아까 그 대사, 소름 돋았어.
[022] > jun | 오늘만 백 번째야. 백 번 하면 누구든 소름 돋게 할 수 있어.
expr - arms_crossed
[023] > jun | 근데 너 아까 웃었지. 내가 ‘봄이 오면 잊는다’고 할 때.
[024] > user:sweat | 들켰어? 한여름에 봄 얘기를 하니까 좀 웃겨서.
[select_1] select main_7_c_set
  [1] opt jun 3 0 | 웃은 건 미안. 근데 선배 눈은 하나도 안 차가워 보였어. | jun | 그런 말 하는 사람 처음이네. 감독님한테는 비밀로 해. 다시 찍자고 할라. | | look_around | -> jun_fan
  [2] opt jun 2 0 | 얼음 왕자님, 덥지 않아? 코트 좀 벗어. | jun:sweat | 더워 죽겠어. 근데 못 벗어. 얼음 왕자는 땀을 안 흘리거든. 계약상. | | shrug | extra
  [3] opt kim 1 0 | 실장님, 저 진짜 노래만 하면 되는 거죠? | kim | 네. 그리고 눈을 맞으며 웃으시면 됩니다. 그건 잘하시잖아요. 광고에서 봤습니다. | | nod |
goto jun_fan_done
label jun_fan
> - | 태준은 대답 대신 코트 안주머니에서 손선풍기를 꺼내 내 쪽으로 틀어 주었다.
> jun | 얼음 왕자는 땀을 안 흘려. 대신 옆 사람이 흘리지. 가져.
label jun_fan_done
if_chose main_6_select_3_3 jun_reading
goto jun_reading_done
label jun_reading
> jun | 리딩 때 상대역 읽어 준 신인, 너였지. 듀엣 상대로 널 말한 거, 그래서야.
label jun_reading_done
char jun
[025] > - | 그때 검은 정장의 남자가 다가와 태준에게 종이 한 장을 내밀었다.
[026] > - | “오후 인터뷰 답변입니다. 웃음은 빼고, 말은 짧게.” 제작사 팀장이라고 했다.
char jun:ang
[027] > jun | 알아요. 이 년째 외우고 있는데.
[028] > - | 남자가 돌아서자, 태준은 종이를 반으로 접어 코트 주머니에 찔러 넣었다.
char jun
[029] > jun | 점심 먹었어? 난 못 먹어. 이 코트 입고는 아무것도 먹지 말래. 국물 튄다고.
[030] > user | 그럼 나중에 먹자. 내가 살게.
[031] > jun | 신인이 무슨 돈이 있다고. …국밥이면 받아 줄게. 녹음 끝나는 날.
black_out
bg car
char jun
[032] > - | 촬영이 끝난 저녁. 김실장님이 모는 회사 차 안에서, 태준이 악보 두 장을 내밀었다.
[033] > jun | ‘겨울의 끝에서’. 마지막 회 엔딩에 흐르는 노래야. 다음 주에 녹음해.
[034] > user | 첫 소절이 네 파트네. 엄청 낮게 시작한다.
[035] > jun | 제작사가 원하는 목소리야. 낮고, 차갑고, 감정 없이. 얼음 왕자 목소리.
expr - think
[036] > jun | 네 파트는 반대야. 후렴에 네 목소리가 들어오면, 거기서 겨울이 끝나는 거지.
[037] > user | 선배는 노래하는 거 좋아해?
[038] > - | 태준은 대답 대신 창밖을 보았다. 빨간 신호가 초록으로 바뀔 때까지.
[039] > jun | 좋아했어. 연습생 때는. 여섯 명이서 하루에 열 시간씩 불렀으니까.
[040] > user | 여섯 명…
[041] > jun | 됐어. 옛날 얘기야. 피곤하다. 도착하면 깨워.
[042] > - | 태준은 모자를 눈썹까지 눌러쓰고 눈을 감았다. 자는 척이라는 건 숨소리로 알았다.
[select_2] select main_7_c_car
  [1] opt jun 3 0 | 창문 쪽으로 고개를 돌리고, 조용히 악보를 읽는다. | jun | 고맙다. 아무것도 안 물어봐서. 진짜로 잘게. 십 분만. | | nod |
  [2] opt jun 2 0 | 깨울 때 뭐라고 할까? ‘얼음 왕자님, 도착했습니다’? | jun:anger | 그렇게 깨우면 내려서 혼자 걸어간다. …이름으로 불러. | | shake_head | ang
  [3] opt kim 1 0 | 실장님, 태준은 원래 이렇게 잠이 많아요? | kim | 하루 세 시간 잡니다. 그러니 주무시는 척이라도 하게 두세요. | | nod |
bg practice_room_night
char yeon
ani left in
[043] > yeon | 왔다, 드라마 스타. 세트장 어땠어? 얼음 왕자 실물은?
[044] > user | 실물은… 생각보다 잘 졸아.
[045] > yeon:note | 풉. 그거 기사로 내면 대박이겠다.
expr - hands_on_hips
[046] > yeon | 솔직히 말할게. 듀엣 얘기 들었을 때, 나 좀 배 아팠어.
[047] > yeon | 난 쇼케이스에서 솔로 한 곡. 넌 드라마 음원에 카메오까지. 공평하진 않잖아.
[048] > user | …솔직하네, 의연아.
[049] > yeon | 솔직한 게 내 장점이야. 근데 배 아픈 거랑 응원하는 거, 같이 되더라. 오늘 알았어.
[select_3] select main_7_c_yeon
  [1] opt yeon 3 0 | 나도 네 솔로 무대, 제일 앞에서 응원할게. | yeon:heart | 제일 앞은 안 돼. 네 얼굴 보면 웃겨서 가사 까먹어. 두 번째 줄. | | laugh | smile
  [2] opt yeon 2 0 | 태준이 연습생이던 시절, 너도 봤어? | yeon | 딱 한 번. 다들 퇴근한 연습실에서 혼자 바닥을 닦고 있었어. 다음 날 나갔대. | | think |
  [3] opt yeon 1 0 | 배 아프면 약 사 줄까? | yeon:anger | 이게 진짜! …딸기맛 젤리로 사 와. 그게 약이야. | | angry | fun
char yeon:smile
[050] > yeon | 아무튼. 얼음 왕자한테 얼지 말고 와. 넌 따뜻한 게 무기잖아.
bg my_room_night
phone jun
[051] tmsg 자는 척한 거 아니야.
[052] mymsg 숨소리가 너무 규칙적이던데ㅋㅋ
[053] tmsg 배우라서 그래. 숨도 연기해.
[054] mymsg 그럼 국밥 약속은 연기 아니지?
[055] tmsg 그건 진짜. 녹음 끝나는 날. 잊지 마.
phone_off
love jun 1
[056] > user | 얼음 왕자가 국밥이라니.
[057] > - | 악보를 펼쳤다. 첫 소절 위에 연필로 작게 적힌 글씨가 있었다. ‘숨 쉴 것.’
black_out
