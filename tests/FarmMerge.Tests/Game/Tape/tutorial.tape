start	level1	....2./....3./....13/....2./1.2.3./1.....	q 1 2 0 0 [] t1	s 0 c 1000 st 0 it 0 tools 000 lock 0 fail False tut True	store firstPlay=1
tap 2 5	level1	....2./....3./....13/....2./1.2.3./1.....	q 1 2 0 0 [] t1	s 0 c 1000 st 0 it 0 tools 000 lock 0 fail False tut True	store 
tap 1 5	level1	....2./....3./....13/....2./1.2.3./1.....	q 1 2 0 0 [1_5] t2	s 0 c 1000 st 0 it 0 tools 000 lock 0 fail False tut True	store 
tap 1 5	level1	....2./....3./....13/....2./..2.3./.2....	q 2 1001 0 0 [] t3	s 300 c 1000 st 0 it 0 tools 000 lock 0 fail False tut True	store 
wait 0.3	level1	....2./....3./....13/....2./..2.3./.2....	q 2 1001 0 0 [] t3	s 300 c 1000 st 0 it 0 tools 000 lock 0 fail False tut True	store 
tap 2 5	level1	....2./....3./....13/....2./..2.3./.2....	q 2 1001 0 0 [2_5] t4	s 300 c 1000 st 0 it 0 tools 000 lock 0 fail False tut True	store 
tap 2 5	level1	....2./....3./....13/....2./....3./..3...	q 1001 1001 0 0 [] t5	s 900 c 1000 st 0 it 0 tools 000 lock 0 fail False tut True	store 
wait 0.3	level1	....2./....3./....13/....2./....3./..3...	q 1001 1001 0 0 [] t5	s 900 c 1000 st 0 it 0 tools 000 lock 0 fail False tut True	store 
tap 5 0	level1	....2./....3./....13/....2./....3./..3...	q 1001 1001 0 0 [5_0] t6	s 900 c 1000 st 0 it 0 tools 000 lock 0 fail False tut True	store 
tap 5 0	level1	....2A/....3./....13/....2./....3./..3...	q 1001 1001 0 0 [] t7	s 900 c 1000 st 1 it 0 tools 000 lock 0 fail False tut True	store gameStep='1'
wait 0.1	level1	....2A/....3./....13/....2./....3./..3...	q 1001 1001 0 0 [] t7	s 900 c 1000 st 1 it 0 tools 000 lock 0 fail False tut True	store 
wait 0.2	level1	....2./....3A/....13/....2./....3./..3...	q 1001 1001 0 0 [] t7	s 900 c 1000 st 1 it 0 tools 000 lock 0 fail False tut True	store 
tap 5 0	level1	....2./....3A/....13/....2./....3./..3...	q 1001 1001 0 0 [5_0] t8	s 900 c 1000 st 1 it 0 tools 000 lock 0 fail False tut True	store 
tap 5 0	level1	....2T/....3T/....13/....2./....3./..3...	q 1001 1001 0 0 [] t9	s 900 c 1000 st 2 it 0 tools 000 lock 0 fail False tut True	store gameStep='2' monsterkilled_1001_2='2'
wait 0.3	level1	....2T/....3T/....13/....2./....3./..3...	q 1001 1001 0 0 [] t9	s 900 c 1000 st 2 it 0 tools 000 lock 0 fail False tut True	store 
tap 3 3	level1	.2..3./1...../.1.2../....../....../...2..	q 1 1 0 0 [] t1	s 0 c 1000 st 2 it 0 tools 000 lock 0 fail False tut False	store cjew=1 coin='1000' cpreview=1 jewMap='0_1_0_0_0_0_2_0_1_0_0_0_0_0_0_0_0_0_0_0_2_0_0_2_3_0_0_0_0_0_0_0_0_0_0_0_' ready1=0 ready2=0 score='0'
wait 1.2	level1	.2..3./1...../.1.2../....../....../...2..	q 1 1 0 0 [] t1	s 0 c 1000 st 2 it 0 tools 000 lock 0 fail False tut False	store 
tap 1 1	level1	.2..3./1...../.1.2../....../....../...2..	q 1 1 0 0 [1_1] t1	s 0 c 1000 st 2 it 0 tools 000 lock 0 fail False tut False	store 
tap 1 1	level1	.2..3./.2..../...2../....../....../...2..	q 1 1 0 0 [] t1	s 300 c 1000 st 2 it 0 tools 000 lock 0 fail False tut False	store jewMap='0_0_0_0_0_0_2_2_0_0_0_0_0_0_0_0_0_0_0_0_2_0_0_2_3_0_0_0_0_0_0_0_0_0_0_0_' nj2='1' score='300'
wait 0.3	level1	.2..3./.2..../...2../....../....../...2..	q 1 1 0 0 [] t1	s 300 c 1000 st 2 it 0 tools 000 lock 0 fail False tut False	store 
tap 0 0	level1	.2..3./.2..../...2../....../....../...2..	q 1 1 0 0 [0_0] t1	s 300 c 1000 st 2 it 0 tools 000 lock 0 fail False tut False	store 
tap 0 0	level1	12..3./.2..../...2../....../....../...2..	q 1 1 0 0 [] t1	s 300 c 1000 st 3 it 0 tools 000 lock 0 fail False tut False	store gameStep='3' jewMap='1_0_0_0_0_0_2_2_0_0_0_0_0_0_0_0_0_0_0_0_2_0_0_2_3_0_0_0_0_0_0_0_0_0_0_0_' nj1='1'
wait 0.3	level1	12..3./.2..../...2../....../....../...2..	q 1 1 0 0 [] t1	s 300 c 1000 st 3 it 0 tools 000 lock 0 fail False tut False	store 
